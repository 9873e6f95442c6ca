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

    /// <param name="path">
    /// Best a picture with no compression, such as .ppm: squeezing a colourful window into .png takes ImageMagick over half a
    /// second, and a look must be short to tell when a screen came.
    /// </param>
    /// <returns>How many colours the picture has.</returns>
    public int Photograph(string path)
    {
        Run("import", "-silent", "-window", Id, path);
        return int.TryParse(Run("identify", "-format", "%k", path), CultureInfo.InvariantCulture, out var colours) ? colours : 0;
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
