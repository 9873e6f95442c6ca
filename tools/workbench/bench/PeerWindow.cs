using System.Diagnostics;
using System.Globalization;

namespace Galewing.Workbench;

/// <summary>A program's window on the display, looked at with ImageMagick and driven with xdotool.</summary>
public sealed class PeerWindow
{
    private PeerWindow(string id)
    {
        Id = id;
        var size = Run("xdotool", "getwindowgeometry", "--shell", id).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        (Width, Height) = (int.Parse(size["WIDTH"], CultureInfo.InvariantCulture), int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture));
    }

    public string Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The window that an xdotool search finds, once there is one: a visible one, if any is.</summary>
    /// <remarks>Some programs' windows never tell xdotool that they are visible, with no window manager to show them.</remarks>
    public static PeerWindow? Find(string[] search) =>
        (Search(["--onlyvisible", .. search]) ?? Search(search)) is { } id ? new PeerWindow(id) : null;

    private static string? Search(string[] search) =>
        Run("xdotool", ["search", .. search]).Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var id, ..] ? id : null;

    /// <summary>Moves the pointer to a place given in hundredths of the window.</summary>
    public void Point(int x, int y) => Run("xdotool", "mousemove", "--window", Id, $"{Width * x / 100}", $"{Height * y / 100}");

    /// <summary>Gives the window the keyboard, and presses a key.</summary>
    public void Press(string key)
    {
        Run("xdotool", "windowfocus", Id);
        Run("xdotool", "key", key);
    }

    /// <summary>
    /// Gives the window the keyboard, and holds a key down for a while, as a player does: a game that looks at its keys once a
    /// frame never sees a press that begins and ends between two looks.
    /// </summary>
    public void Hold(string key, int milliseconds)
    {
        Run("xdotool", "windowfocus", Id);
        Run("xdotool", "keydown", key);
        Thread.Sleep(milliseconds);
        Run("xdotool", "keyup", key);
    }

    /// <param name="path">A .ppm file, which ImageMagick writes in a blink, with a byte to a channel, to be read here.</param>
    /// <returns>How many colours the picture has.</returns>
    /// <remarks>
    /// A look must be short to tell when a screen came: squeezing a colourful window into .png takes ImageMagick over half a
    /// second, and counting its colours a tenth.
    /// </remarks>
    public int Photograph(string path)
    {
        Run("import", "-silent", "-window", Id, "-depth", "8", path);
        return File.Exists(path) ? CountColours(File.ReadAllBytes(path)) : 0;
    }

    /// <summary>The colours of a binary PPM picture of 8-bit channels; anything else has none.</summary>
    public static int CountColours(byte[] picture)
    {
        var (at, fields) = (2, new int[3]);
        if (picture is not [(byte)'P', (byte)'6', ..])
            return 0;

        // The header: width, height and the largest value, each after white space or a comment.
        for (var field = 0; field < fields.Length; field++)
        {
            for (; at < picture.Length && (char.IsWhiteSpace((char)picture[at]) || picture[at] == '#'); at++)
            {
                if (picture[at] == '#')
                    at = Math.Max(Array.IndexOf(picture, (byte)'\n', at), at);
            }

            for (; at < picture.Length && char.IsAsciiDigit((char)picture[at]); at++)
                fields[field] = fields[field] * 10 + picture[at] - '0';
        }

        var pixels = (long)fields[0] * fields[1];
        if (fields[2] != byte.MaxValue || picture.Length - (at + 1) < pixels * 3)
            return 0;

        var colours = new HashSet<int>();
        for (var pixel = at + 1; pixel < at + 1 + pixels * 3; pixel += 3)
            colours.Add(picture[pixel] << 16 | picture[pixel + 1] << 8 | picture[pixel + 2]);
        return colours.Count;
    }

    /// <summary>The share of the window's pixels that differ by more than a fifth between two of its pictures.</summary>
    public double Differs(string first, string second)
    {
        // compare prints its count where errors go.
        var count = Run("compare", ["-metric", "AE", "-fuzz", "20%", first, second, "null:"], errorsToo: true);
        return double.TryParse(count.Trim().Split(' ')[0], CultureInfo.InvariantCulture, out var pixels)
            ? pixels / ((double)Width * Height)
            : 0;
    }

    public static string Run(string program, params string[] arguments) => Run(program, arguments, errorsToo: false);

    private static string Run(string program, string[] arguments, bool errorsToo)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start) ?? throw new GameFault($"{program} cannot be started.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return errorsToo ? output + errors.Result : output;
    }
}
