using System.Text.Json;

namespace Galewing.Desktop;

/// <summary>
/// How the window was left: on the full screen or not, and its size as a window, in the units of the desktop. The next
/// start opens the same way.
/// </summary>
/// <remarks>
/// It is a file of the desktop's own among the user's settings, because the window opens before the game and its
/// preferences are read, and because it belongs to this computer's screen, not to the player's progress. It is read and
/// written member by member, with no reflection, so that a build compiled ahead to machine code reads it too.
/// </remarks>
public sealed record WindowPlacement(bool IsFullScreen, int Width, int Height)
{
    /// <summary>What was saved, or nothing when there is no file, or one that makes no sense.</summary>
    /// <param name="note">Hears a file that could not be read; the window opens before the game's log does.</param>
    public static WindowPlacement? Load(string path, Action<LogMessage> note)
    {
        try
        {
            using var stream = PlainFile.OpenRead(path);
            if (stream is null)
                return null;

            using var file = JsonDocument.Parse(stream);
            var saved = file.RootElement;
            var placement = new WindowPlacement(
                saved.GetProperty(nameof(IsFullScreen)).GetBoolean(),
                saved.GetProperty(nameof(Width)).GetInt32(),
                saved.GetProperty(nameof(Height)).GetInt32());
            return placement is { Width: > 0, Height: > 0 } ? placement : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException
            or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            note(new LogMessage(LogKind.Warning, $"The window opens as usual, because {path} cannot be read: {error.Message}"));
            return null;
        }
    }

    /// <summary>Writes a new file and renames it over the old, so that a crash or a cut in the power leaves one or the other.</summary>
    public void Save(string path, Action<LogMessage> note)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            PlainFile.PlaceWhole(path + ".new", path, replaces: true, file =>
            {
                using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
                json.WriteStartObject();
                json.WriteBoolean(nameof(IsFullScreen), IsFullScreen);
                json.WriteNumber(nameof(Width), Width);
                json.WriteNumber(nameof(Height), Height);
                json.WriteEndObject();
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            note(new LogMessage(LogKind.Warning, $"The window's size and mode are not kept for the next start: {error.Message}"));
        }
    }
}
