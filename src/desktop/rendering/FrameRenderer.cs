using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Galewing.Engine.Graphics.Texture;

namespace Galewing.Desktop.Rendering;

/// <summary>Draws the current host's whole picture: every camera's view, with the interface on top.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    /// <summary>
    /// What lies around the picture is soft enough to be painted smaller than a large window, and stretched to fill it.
    /// </summary>
    private const int SurroundPixels = 1280;

    /// <summary>
    /// A level's ground pictures each take much more memory to work out than they keep, so they are worked out a few at a
    /// time.
    /// </summary>
    private static readonly ParallelOptions PicturesAtOnce = new() { MaxDegreeOfParallelism = 3 };

    private readonly Gpu _gpu;
    private readonly InterfaceRenderer _interface;
    private readonly ShaderProgram _smoothEdges;
    private readonly List<Renderer> _renderers = [];
    private readonly WeakReference<Scene?> _preloaded = new(null);
    private readonly WeakReference<IReadOnlyList<SceneObject>?> _waiting = new(null);
    private readonly Func<bool> _enterWindow;
    private readonly Action _leaveWindow;

    /// <summary>The pictures of the scene held behind the loading screen, while they are worked out away from the frames.</summary>
    private (List<Texture> Textures, Task? Work)? _waitingPictures;

    /// <summary>Multisampling is nearly free on a graphics card, and far too slow without one.</summary>
    private readonly bool _multisamples;

    /// <summary>What the cameras see, before its edges are smoothed.</summary>
    private RenderTarget _scene;

    /// <summary>A finished picture that can be read back; the window's is drawn straight into its back buffer.</summary>
    private RenderTarget? _picture;

    /// <summary>The backdrop beside the picture in a window of another shape, painted once for each size of window.</summary>
    private RenderTarget? _surround;

    /// <summary>
    /// The scene with its edges smoothed, kept while the world stands still: a software rasteriser copies it for much less
    /// than it smooths it again. Once the world moves it is let go, since that rasteriser keeps it in main memory.
    /// </summary>
    private RenderTarget? _still;

    private bool _isStillSmoothed;

    /// <summary>
    /// Whether the driver has compiled the copy of a still picture into the window, which a software rasteriser makes. That
    /// would hold back a new player's first loading screen as long as its own first picture does, so it waits behind the
    /// first loading screen: the frame draws over it.
    /// </summary>
    private bool _isStillCopyWarm;

    /// <summary>Whether a scene has been drawn, which may have left memory behind for the next one to give back.</summary>
    private bool _hasShownScene;

    /// <summary>Made for the first picture of the world: its shaders would hold back the first picture of all.</summary>
    private WorldRenderer? _world;

    /// <summary>Draws the world's warm-up samples while the game goes on, until it is found done.</summary>
    private WarmUpThread? _warmUpThread;

    /// <param name="enterWindow">Asked last before anything goes into the window, which is left alone if it says no.</param>
    /// <param name="leaveWindow">Told once nothing more goes into the window until it is asked again.</param>
    public FrameRenderer(GL gl, int width, int height, Func<bool> enterWindow, Action leaveWindow)
    {
        (_enterWindow, _leaveWindow) = (enterWindow, leaveWindow);
        _gpu = new Gpu(gl);
        _interface = new InterfaceRenderer(gl, _gpu.Unfiltered);
        _smoothEdges = new ShaderProgram(gl, ["screen", "smooth_edges"]);
        Driver = gl.GetStringS(StringName.Renderer);
        _multisamples = !IsSoftware(Driver);
        _scene = MakeScene(width, height);
    }

    public string Driver { get; }

    public void Resize(int width, int height)
    {
        if (_scene.HasSize(width, height))
            return;

        _scene.Dispose();
        _picture?.Dispose();
        _still?.Dispose();
        (_scene, _picture, _still, _isStillSmoothed) = (MakeScene(width, height), null, null, false);
    }

    /// <summary>Draws a picture for <see cref="ReadPicture"/>.</summary>
    public void Draw() => Show(DrawScene(), PictureArea.Whole(Picture));

    /// <summary>
    /// Draws the picture into the window's back buffer, framed by the backdrop where their shapes differ. What is drawn
    /// elsewhere comes first, so that the window is asked after at the last moment.
    /// </summary>
    public void DrawToWindow(Letterbox letterbox)
    {
        var scene = DrawScene();
        var surround = letterbox.HasBars ? PaintSurround(letterbox) : null;
        if (!_enterWindow())
            return;

        if (surround is not null)
            CopySurround(surround, letterbox);
        var output = PictureArea.InWindow(letterbox);
        if (!_isStillCopyWarm && !_multisamples && scene.SmoothsEdges && Stage.Waiting.Count > 0)
        {
            Finish(output, smoothsEdges: true, isStill: true);
            _isStillCopyWarm = true;
        }
        Show(scene, output);
        LeaveWindow();
    }

    private WorldRenderer World => _world ??= new WorldRenderer(_gpu);

    private RenderTarget Picture => _picture ??= new RenderTarget(_gpu.Gl, _scene.Width, _scene.Height, hasDepth: true);

    /// <summary>All of a picture that is drawn before it goes where it is shown.</summary>
    private DrawnScene DrawScene()
    {
        _gpu.FreeOrphans();
        _ = IsWarmedUp();
        PrepareWaitingScene();
        PreloadNewScene();
        _renderers.Clear();
        foreach (var renderer in Renderer.Active)
            _renderers.Add(renderer);

        DrawIntoTextures();
        return DrawCameras();
    }

    /// <remarks>
    /// The interface is painted first: a software rasteriser makes the finish wait until it has drawn the scene, and the
    /// interface is painted on this thread meanwhile.
    /// </remarks>
    private void Show(DrawnScene scene, PictureArea output)
    {
        PaintInterface(output);
        if (scene.IsSeen)
            Finish(output, scene.SmoothsEdges, scene.IsStill);
        else
            Clear(output);
        _interface.LayOver(output);
    }

    /// <summary>
    /// Draws a sample of every kind of thing, unseen, so that the driver compiles nothing in the middle of a fight: the
    /// scene, its finish, and the interface over it, into the window, and into a picture where the window's goes through
    /// one. The next frame draws over what this left in the window's back buffer before it shows.
    /// </summary>
    /// <param name="beside">
    /// A spare context, and the host that the samples are made in: the world's samples are then drawn on a thread of their
    /// own, which this does not wait for, and both are let go once it ends.
    /// </param>
    public void WarmUp(Letterbox letterbox, (SpareContext Context, GameHost Host)? beside = null)
    {
        var (camera, renderers) = WarmUpScene.Build();
        List<Renderer> unshadowed = [.. renderers.Where(renderer => !WarmUpScene.CastsShadows(renderer))];
        var whole = new Rect(0f, 0f, _scene.Width, _scene.Height);

        // Once with shadows falling on the ground, and once with none, as a level's ground is drawn before anything flies.
        if (beside is var (spare, host))
        {
            _warmUpThread = new WarmUpThread(spare, host, _multisamples ? Samples : 0, (target, world) =>
            {
                var all = new Rect(0f, 0f, target.Width, target.Height);
                world.Draw(camera, renderers, target, all);
                world.Draw(camera, unshadowed, target, all);
            });
        }
        else
        {
            World.Draw(camera, renderers, _scene, whole);
            World.Draw(camera, unshadowed, _scene, whole);
        }

        // Without multisampling the window's picture is finished straight into the window, and a picture of its own is
        // drawn only to be read back, which a player's game never does.
        if (_multisamples)
        {
            var output = PictureArea.Whole(Picture);
            Finish(output, smoothsEdges: true, isStill: false);
            PaintInterface(output);
            _interface.LayOver(output);
        }
        if (_enterWindow())
        {
            var window = PictureArea.InWindow(letterbox);
            Finish(window, smoothsEdges: true, isStill: false);

            // The game's first frame has painted the interface by now; a tool that warms up first has not.
            if (!_interface.HasPainted)
                PaintInterface(window);
            _interface.LayOver(window);
        }
        LeaveWindow();
        _gpu.Gl.Finish();
        _world?.Forget();
        _still?.Dispose();
        (_still, _isStillSmoothed) = (null, false);

        // Without multisampling, the window's picture needs no copy of its own, which a software rasteriser would keep in
        // main memory.
        if (!_multisamples)
        {
            _picture?.Dispose();
            _picture = null;
        }

        if (beside is null)
            GiveBackCompiler();
    }

    /// <summary>
    /// Once the thread that draws the world's samples has ended, lets its context and host go. The world waits for it, so
    /// that the window's context finds the driver's code for it compiled.
    /// </summary>
    /// <returns>Whether no such thread is still drawing.</returns>
    private bool IsWarmedUp()
    {
        if (_warmUpThread is not { IsDone: true } done)
            return _warmUpThread is null;

        LetGo(done);
        if (done.Fault is { } fault)
            Log.Warning($"The world's shaders are compiled as they are first drawn: {fault}");
        else
            Log.Info($"The world's shaders were compiled beside the game in {(int)done.Took.TotalMilliseconds} ms.");
        GiveBackCompiler();
        return true;
    }

    private void LetGo(WarmUpThread warming)
    {
        _warmUpThread = null;
        warming.Join();
        warming.Context.Dispose();
        warming.Host.Dispose();
    }

    /// <summary>
    /// The compiler is done for now, and the game is yet to load its content or to show the scene that it has built, on top
    /// of it.
    /// </summary>
    private static void GiveBackCompiler()
    {
        NativeHeap.GiveBackFreePages();
        CodePages.GiveBackAll();
    }

    public unsafe SKBitmap ReadPicture()
    {
        var bitmap = new SKBitmap(Picture.Width, Picture.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Picture.Bind();
        for (var row = 0; row < bitmap.Height; row++)
        {
            var line = (void*)bitmap.GetAddress(0, bitmap.Height - 1 - row);
            _gpu.Gl.ReadPixels(0, row, (uint)bitmap.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
        return bitmap;
    }

    public void Dispose()
    {
        // The game may end before the samples are drawn; its host, and with it the log, are gone by now.
        if (_warmUpThread is { } warming)
            LetGo(warming);
        _interface.Dispose();
    }

    private static bool IsSoftware(string driver) =>
        ((string[])["llvmpipe", "softpipe", "Software", "Basic Render"])
            .Any(name => driver.Contains(name, StringComparison.Ordinal));

    private RenderTarget MakeScene(int width, int height) =>
        new(_gpu.Gl, width, height, hasDepth: true, _multisamples ? Samples : 0);

    /// <summary>
    /// Makes ready what the scene held behind the loading screen will draw, so that it comes up without a stall: its models
    /// are uploaded in the first frame that it waits, its pictures then worked out away from the frames while the scene is
    /// warmed up, and uploaded in the first frame after they are done. Working them out takes much memory, as the world's
    /// warm-up does, so they wait until it has ended.
    /// </summary>
    private void PrepareWaitingScene()
    {
        var waiting = Stage.Waiting;
        if (waiting.Count == 0)
            return;

        if (!_waiting.TryGetTarget(out var known) || known != waiting)
        {
            _waiting.SetTarget(waiting);
            var (meshes, textures) = SurfacesOf(
                waiting.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true)),
                waiting.SelectMany(root => root.GetAllInChildren<QuadRenderer>(includeInactive: true)));
            UploadModels(meshes, hasPast: true);
            _waitingPictures = (textures, null);
        }
        if (_waitingPictures is ({ } pictures, null) && IsWarmedUp())
        {
            _waitingPictures = (pictures, Task.Run(() => WorkOutPictures(pictures)));
            WarmUpOn(waiting);
        }
        else if (_waitingPictures is { Work.IsCompletedSuccessfully: true } done)
        {
            _waitingPictures = null;
            UploadPictures(done.Textures.Where(texture => !_gpu.HasUploaded(texture)).ToList());
        }
    }

    /// <summary>
    /// Draws the scene held behind the loading screen, unseen, through every camera that it has: once as it comes up, and
    /// once with a shadow falling on its ground, as it will when the first thing flies. The driver compiles its shaders for
    /// exactly what the scene draws with, while the loading screen stands, and gives the compiler's memory back before the
    /// scene is shown; the next frame draws over what this left. Its pictures stand in as blanks of their kind, so that the
    /// compiles need not wait for their pixels.
    /// </summary>
    private void WarmUpOn(IReadOnlyList<SceneObject> roots)
    {
        var clock = Stopwatch.StartNew();
        _gpu.StandsIn = true;
        var renderers = roots.SelectMany(root => root.GetAllInChildren<Renderer>(includeInactive: true))
            .Where(renderer => renderer is MeshRenderer or QuadRenderer).ToList();
        var cameras = roots.SelectMany(root => root.GetAllInChildren<Camera>(includeInactive: true)).ToList();
        foreach (var camera in cameras)
        {
            Draw(camera, renderers);
            if (WarmUpScene.CasterInView(camera) is { } caster)
                Draw(camera, [.. renderers, caster]);
        }

        _gpu.Gl.Finish();
        _gpu.StandsIn = false;
        _world?.Forget();
        GiveBackCompiler();
        Log.Info($"The scene behind the loading screen was warmed up in {(int)clock.ElapsedMilliseconds} ms.");

        void Draw(Camera camera, List<Renderer> all)
        {
            if (camera.TargetTexture is { } texture)
                World.Draw(camera, all, _gpu.TargetOf(texture), new Rect(0f, 0f, texture.Width, texture.Height));
            else
                World.Draw(camera, all, _scene, new Rect(0f, 0f, _scene.Width, _scene.Height));
        }
    }

    /// <summary>Works out and uploads what the scene that has just come up shows, now and later.</summary>
    private void PreloadNewScene()
    {
        if (_preloaded.TryGetTarget(out var scene) && scene == Stage.Active)
            return;

        _preloaded.SetTarget(Stage.Active);
        var hasPast = _hasShownScene;
        _hasShownScene = true;
        _renderers.Clear();
        _world?.Forget();
        FinishWaitingPictures();
        var (meshes, textures) = SurfacesOf(
            Stage.FindAll<MeshRenderer>(includeInactive: true), Stage.FindAll<QuadRenderer>(includeInactive: true));
        // What the loading works out comes on top of what the past scene left free, which goes with the models' corners.
        UploadModels(meshes, hasPast);
        WorkOutPictures(textures);
        UploadPictures(textures);
    }

    /// <summary>Lets the pictures begun behind the loading screen be finished, so that none is worked out twice.</summary>
    private void FinishWaitingPictures()
    {
        var work = _waitingPictures?.Work;
        _waitingPictures = null;
        if (work is null)
            return;

        try
        {
            work.Wait();
        }
        catch (AggregateException)
        {
            // A picture that could not be worked out fails again where the scene's pictures are worked out in the frame.
        }
    }

    /// <summary>The models that these draw, and their pictures not yet uploaded.</summary>
    private (List<Mesh> Meshes, List<Texture> Textures) SurfacesOf(
        IEnumerable<MeshRenderer> renderers, IEnumerable<QuadRenderer> quads)
    {
        var surfaces = renderers
            .SelectMany(renderer => Enumerable.Range(0, renderer.MaterialCount)
                .Select(i => (Mesh: renderer.MeshAt(i), renderer.SharedMaterial(i).Texture)))
            .ToList();
        var textures = surfaces.Select(surface => surface.Texture).OfType<Texture>()
            .Union(quads.Select(quad => quad.Texture))
            .Where(texture => !_gpu.HasUploaded(texture))
            .ToList();
        return ([.. surfaces.Select(surface => surface.Mesh)], textures);
    }

    // The models' corners are let go as they are uploaded, and taken back before the pictures' pixels are worked out, so
    // that the two are never held at once. Before the first scene nothing was left, and with no models to let go of, the
    // stall would only hold back the first picture.
    private void UploadModels(List<Mesh> meshes, bool hasPast)
    {
        if (meshes.Count == 0 && !hasPast)
            return;

        meshes.ForEach(mesh => _gpu.Upload(mesh));
        SceneLeavings.Free(_gpu);
    }

    private static void WorkOutPictures(List<Texture> textures) =>
        Parallel.ForEach(textures, PicturesAtOnce, static texture => _ = texture.Pixels);

    /// <remarks>With none to upload, no pixels are let go, and the stall would free nothing.</remarks>
    private void UploadPictures(List<Texture> textures)
    {
        if (textures.Count == 0)
            return;

        textures.ForEach(texture => _gpu.Upload(texture));
        SceneLeavings.Free(_gpu);
    }

    private void DrawIntoTextures()
    {
        foreach (var camera in Camera.Running)
        {
            if (camera.TargetTexture is { IsReleased: false } texture)
                World.Draw(camera, _renderers, _gpu.TargetOf(texture), new Rect(0f, 0f, texture.Width, texture.Height));
        }
    }

    /// <summary>What the cameras see, into the scene's own target.</summary>
    private DrawnScene DrawCameras()
    {
        var (smoothsEdges, isCovered, isSeen) = (false, false, false);
        foreach (var camera in Camera.Running)
        {
            smoothsEdges |= camera is { TargetTexture: null, PostProcessing: true };
            isCovered |= camera.TargetTexture is null && camera.PixelRect == Screen.Rect;
            isSeen |= camera.TargetTexture is null;
        }

        if (!isSeen)
        {
            _world?.Forget();
            return default;
        }

        var (scale, isStill) = (new Vector2(_scene.Width, _scene.Height) / Screen.Rect.Size, true);
        if (!isCovered)
        {
            _world?.Forget();
            Clear(PictureArea.Whole(_scene));
        }
        foreach (var camera in Camera.Running)
        {
            if (camera.TargetTexture is null)
            {
                isStill &= World.Draw(
                    camera, _renderers, _scene, new Rect(camera.PixelRect.Min * scale, camera.PixelRect.Size * scale));
            }
        }
        return new DrawnScene(IsSeen: true, smoothsEdges, isStill);
    }

    /// <summary>
    /// Puts the scene into the output. A software rasteriser smooths its edges on the way, which spares it a pass over
    /// every pixel; a multisampled scene is resolved into a picture first, since a window's pixels may have another format.
    /// </summary>
    /// <param name="isStill">Whether the scene holds the same picture as when it was last finished.</param>
    private void Finish(PictureArea output, bool smoothsEdges, bool isStill)
    {
        _isStillSmoothed &= isStill;
        if (!_multisamples && smoothsEdges && !isStill)
        {
            _still?.Dispose();
            _still = null;
            SmoothEdges(output);
            return;
        }
        if (!_multisamples && smoothsEdges)
        {
            _still ??= new RenderTarget(_gpu.Gl, _scene.Width, _scene.Height, hasDepth: false);
            if (!_isStillSmoothed)
                SmoothEdges(PictureArea.Whole(_still));
            _isStillSmoothed = true;
            _still.CopyTo(output.Framebuffer, output.X, output.Y);
            return;
        }

        var source = _scene;
        if (_multisamples)
        {
            _scene.CopyTo(Picture.Handle);
            source = Picture;
        }
        if (source.Handle != output.Framebuffer)
            source.CopyTo(output.Framebuffer, output.X, output.Y);
    }

    /// <summary>
    /// Binds a target of the renderer's own in place of the window. While the window is bound, the driver may ask the
    /// display for its size at any call that draws or copies, also into a texture, before the window has been asked after.
    /// </summary>
    private void LeaveWindow()
    {
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _scene.Handle);
        _leaveWindow();
    }

    private void SmoothEdges(PictureArea output)
    {
        _gpu.Gl.BindSampler((uint)Sampler.Picture, _gpu.Unfiltered);
        _gpu.Filter(_scene, _smoothEdges, output);
        _gpu.Gl.BindSampler((uint)Sampler.Picture, 0);
    }

    /// <summary>The backdrop, painted once for each size of window.</summary>
    private RenderTarget PaintSurround(Letterbox letterbox)
    {
        var (windowWidth, windowHeight) = (letterbox.WindowWidth, letterbox.WindowHeight);
        var shrink = MathF.Min(1f, (float)SurroundPixels / Math.Max(windowWidth, windowHeight));
        var (width, height) = ((int)MathF.Ceiling(windowWidth * shrink), (int)MathF.Ceiling(windowHeight * shrink));
        if (_surround is null || !_surround.HasSize(width, height))
        {
            _surround?.Dispose();
            _surround = new RenderTarget(_gpu.Gl, width, height, hasDepth: false);
            InterfaceRenderer.PaintOnce(
                _surround.Picture, width, height, static (canvas, w, h) => Surround.Plate.Paint(canvas, SKRect.Create(w, h)));
        }
        return _surround;
    }

    /// <summary>Copies the backdrop into the bars beside the picture.</summary>
    private static void CopySurround(RenderTarget surround, Letterbox letterbox)
    {
        var (windowWidth, windowHeight) = (letterbox.WindowWidth, letterbox.WindowHeight);
        var (left, right) = (letterbox.X, letterbox.X + letterbox.Width);
        var (bottom, top) = (letterbox.Y, letterbox.Y + letterbox.Height);
        surround.StretchInto(0, windowWidth, windowHeight, 0, 0, left, windowHeight);
        surround.StretchInto(0, windowWidth, windowHeight, right, 0, windowWidth - right, windowHeight);
        surround.StretchInto(0, windowWidth, windowHeight, left, 0, letterbox.Width, bottom);
        surround.StretchInto(0, windowWidth, windowHeight, left, top, letterbox.Width, windowHeight - top);
    }

    private void PaintInterface(PictureArea output) =>
        _interface.Paint(output.Width, output.Height, static (canvas, width, height) => UiSystem.Current.Paint(canvas, width, height));

    private void Clear(PictureArea area)
    {
        var gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, area.Framebuffer);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.ClearColor(0f, 0f, 0f, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>How the cameras left the scene: whether any drew into it, and how it is to be finished.</summary>
    private readonly record struct DrawnScene(bool IsSeen, bool SmoothsEdges, bool IsStill);
}
