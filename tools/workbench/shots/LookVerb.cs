/*
 * Draws PNG contact sheets of game art from the command line. Create parses the arguments and
 * hands them to Run, which sets up one studio, host and camera for the whole run. For each prefix
 * Run picks the matching subjects, builds and places each on the shared stage, and SaveSheet draws
 * a grid with a row per time and a column per view. Aim moves the one camera before each capture,
 * and a finished subject is hidden so that it stays out of later sheets.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using SkiaSharp;

namespace Galewing.Workbench;

/// <summary>A sheet for each template or model: as a level shows it, close up from there, and from its front quarter.</summary>
public static class LookVerb
{
    private const string ArtIsKept = "The workbench keeps the art's assembly whole, even when it is compiled ahead.";
    private const int Panel = 420;
    private const int Views = 3;
    private const float SmallestRadius = 1.5f;

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the PNG files go." };
        var names = new Argument<string[]>("names")
        {
            Description = "Starts of template paths, or of static shapes written as Class.Member.",
            Arity = ArgumentArity.OneOrMore,
        };
        var times = new Option<float[]>("--at")
        {
            Description = "Seconds after it appears; each gives a row.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [0.1f],
        };
        var onGround = new Option<bool>("--ground") { Description = "Stand it on the ground, not at flying height." };
        var command = new Command("look", "Saves a sheet of views of templates or models.") { folder, names, times, onGround };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder), given.GetRequiredValue(names), given.GetRequiredValue(times),
            given.GetValue(onGround)));
        return command;
    }

    private static int Run(string folder, string[] prefixes, float[] times, bool onGround)
    {
        using var studio = new Studio(folder);
        using var host = HostFactory.CreateEmpty(studio.Options);
        var camera = SetStage();
        foreach (var prefix in prefixes)
        {
            // Subjects is enumerated again for each prefix, so a subject that matches two prefixes
            // is drawn twice. The match is ordinal and therefore case-sensitive.
            var subjects =
                Subjects(host.Resources).Where(subject => subject.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
            if (subjects.Count == 0)
                studio.Faults.Add($"No template or shape starts with \"{prefix}\".");

            // Building and placing happen inside the delegate given to Try, together with the
            // drawing, so they run as part of that subject's attempt.
            foreach (var (name, build) in subjects)
                studio.Try(name, _ => SaveSheet(studio, camera, name, Place(build(), onGround), times));
        }
        return Verb.Finish($"look: {studio.PicturesSaved} sheets in {folder}", studio.Faults);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = ArtIsKept)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = ArtIsKept)]
    private static IEnumerable<(string Name, Func<SceneObject> Build)> Subjects(ResourceStore store)
    {
        foreach (var path in store.Paths)
        {
            // Paths that do not load as a Template give null here and are skipped.
            if (store.Load<Template>(path) is { } template)
                yield return (path, template.Build);
        }

        var properties = typeof(ArtCatalogue).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));
        // Only properties typed exactly Shape count. The getter is read by reflection inside the
        // delegate, so a shape that no prefix matches is never made.
        foreach (var property in properties.Where(each => each.PropertyType == typeof(Shape)))
            yield return ($"{property.DeclaringType!.Name}.{property.Name}", () =>
                new SceneObject("Model").With(new MeshRenderer((Shape)property.GetValue(null)!)));
    }

    private static Camera SetStage()
    {
        var floor = Solids.Box(Color.Hex(0x4E9AA8), 400f, 1f, 400f).At(0f, -1.4f, 0f);
        var camera = LevelCamera.Create(Lighting.Default);
        Stage.Add(new SceneObject("Stage", camera.Node).With(new MeshRenderer(floor, Material.Scenery)));
        return camera;
    }

    private static SceneObject Place(SceneObject subject, bool onGround)
    {
        // The subject goes where the level camera's line of sight crosses this height. With a
        // camera at 20, a sight.Y of -0.8 and a height of 0, the factor is -20 / -0.8 = 25 along
        // the sight. The camera must be pitched, or sight.Y would be zero.
        var height = onGround ? 0f : LevelCamera.FlyHeight;
        var sight = Rotations.Euler(LevelCamera.Pitch, 0f, 0f).Rotate(Vectors.Forward);
        return Stage.Add(
            new SceneObject("Subject", subject).At(LevelCamera.Position + sight * ((height - LevelCamera.Position.Y) / sight.Y)));
    }

    private static void SaveSheet(Studio studio, Camera camera, string name, SceneObject subject, float[] times)
    {
        using var sheet = new SKBitmap(Panel * Views, Panel * times.Length);
        using var canvas = new SKCanvas(sheet);
        for (var row = 0; row < times.Length; row++)
        {
            // Times count from the subject's appearance, so each row runs only the difference, and
            // they need to be in ascending order: 0.1 and 0.5 run 0.1 s and then 0.4 s.
            studio.Run(times[row] - (row > 0 ? times[row - 1] : 0f));
            for (var view = 0; view < Views; view++)
            {
                Aim(camera, subject, view);
                using var picture = studio.Capture();
                // The crop has the same size as its cell, so the picture's middle is copied
                // without scaling.
                var middle = SKRect.Create((picture.Width - Panel) / 2, (picture.Height - Panel) / 2, Panel, Panel);
                canvas.DrawBitmap(
                    picture, middle, SKRect.Create(view * Panel, row * Panel, Panel, Panel), SKSamplingOptions.Default);
            }
        }
        subject.SetActive(false);
        studio.Save(name, sheet);
    }

    private static void Aim(Camera camera, SceneObject subject, int view)
    {
        // Measured anew for each view because the subject may move or grow. Starting from its own
        // position gives a subject without renderers an empty box there, which SmallestRadius then
        // widens.
        var bounds = subject.GetAllInChildren<MeshRenderer>()
            .Aggregate(new Bounds(subject.Position, Vector3.Zero), (all, renderer) => all.Including(renderer.Bounds));
        var radius = MathF.Max(SmallestRadius, bounds.Extents.Length());
        // Dividing by the tangent fits the radius to half of the full picture; the factor
        // UsualHeight / Panel moves the camera back until it fits half of the cropped panel
        // instead.
        var distance = radius / MathF.Tan(LevelCamera.FieldOfView / 2f * Scalar.Deg2Rad) * Studio.UsualHeight / Panel;

        camera.Node.Rotation = view == 2 ? Rotations.Euler(32f, 215f, 0f) : Rotations.Euler(LevelCamera.Pitch, 0f, 0f);
        // The rotation must be set first, since Forward is read from it. View 0 keeps the level's
        // own position, and the others back away from the centre of the bounds.
        camera.Node.Position = view == 0 ? LevelCamera.Position : bounds.Center - camera.Node.Forward * distance;
        (camera.Near, camera.Far) = (2f, 500f);
    }
}
