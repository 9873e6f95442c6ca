using SkiaSharp;

namespace Galewing.Workbench;

/// <summary>Runs hosts in front of the real renderer, as fast as it can, and notes what goes wrong in them.</summary>
public sealed class Studio(string folder = ".", int height = Studio.UsualHeight) : IDisposable
{
    public const int UsualHeight = 960;

    /// <summary>Trails need to know where their object has been, which they learn only when they are drawn.</summary>
    private const float TrailSeconds = 2f;

    private readonly QuadList _unseenQuads = new();
    private GameWindow? _window;

    public List<string> Faults { get; } = [];
    public int PicturesSaved { get; private set; }

    /// <summary>For a host that touches nothing outside, and whose errors are the studio's faults.</summary>
    public HostOptions Options => new()
    {
        OnLog = message =>
        {
            if (message.Kind == LogKind.Error)
                Faults.Add(message.Text);
        },
    };

    /// <summary>Opened on first use, so that what draws nothing needs no display.</summary>
    public GameWindow Window => _window ??= new GameWindow(height);

    /// <summary>Does one named job; its failure is a fault, and the next job still runs.</summary>
    public void Try(string name, Action<Studio> job)
    {
        try
        {
            job(this);
        }
        catch (Exception failure)
        {
            Faults.Add($"{name}: {(failure is StartException ? failure.Message : failure)}");
        }

        // The display's faults no longer end the process, and pictures taken after one may show nothing.
        if (DisplayFaults.Take() is { } fault)
            Faults.Add($"{name}: {fault}");
    }

    /// <summary>Lets the current host run without drawing.</summary>
    public void Run(float seconds)
    {
        for (var left = (int)MathF.Round(seconds / FrameTime.DefaultStep); left > 0; left--)
        {
            GameHost.Current.RunFrame();
            if (left * FrameTime.DefaultStep <= TrailSeconds)
                KeepTrails();
        }
    }

    /// <summary>
    /// Call after each of the last frames before a picture, when something other than <see cref="Run"/> runs them.
    /// </summary>
    public void KeepTrails()
    {
        _unseenQuads.Begin(Vector3.Zero, Quaternion.Identity);
        foreach (var renderer in Renderer.Active)
            (renderer as ParticleSystem)?.AddQuads(_unseenQuads);
    }

    public SKBitmap Capture()
    {
        Window.Renderer.Resize(height * Screen.Width / Screen.Height, height);
        Window.Renderer.Draw();
        return Window.Renderer.ReadPicture();
    }

    /// <summary>Saves what the current host shows as <c>name.png</c>.</summary>
    public void Snap(string name)
    {
        using var picture = Capture();
        Save(name, picture);
    }

    public void Save(string name, SKBitmap picture)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name.Replace('/', '_') + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        PicturesSaved++;
    }

    public void Dispose() => _window?.Dispose();
}
