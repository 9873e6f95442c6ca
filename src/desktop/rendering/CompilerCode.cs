using System.Globalization;
using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// The machine code of the graphics driver's shader compiler, which is large and runs only while shaders are compiled:
/// the warm-up compiles nearly all of them, and the rest follow in the first level.
/// </summary>
/// <remarks>
/// Pages of a library's code that a process has once run stay counted as its own for as long as it lives, though it never
/// runs them again. Given back, they stay in the system's file cache, and the next compile reads them back from there.
/// </remarks>
internal static unsafe class CompilerCode
{
    private const string Library = "libLLVM";
    private const string Executable = "r-xp";
    private const int DontNeed = 4;

    private static (nint Start, nuint Length)[]? _ranges;

    /// <summary>Gives the code's pages back to the system; those that a later compile needs return by themselves.</summary>
    public static void GiveBack()
    {
        _ranges ??= Find();
        if (_ranges.Length == 0
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var address))
            return;

        var madvise = (delegate* unmanaged<nint, nuint, int, int>)address;
        foreach (var (start, length) in _ranges)
            _ = madvise(start, length, DontNeed);
    }

    /// <summary>Where the compiler's code is mapped, once the driver has loaded it; nowhere on a system without it.</summary>
    private static (nint Start, nuint Length)[] Find()
    {
        const string Maps = "/proc/self/maps";
        if (!OperatingSystem.IsLinux() || !File.Exists(Maps))
            return [];

        var ranges = new List<(nint Start, nuint Length)>();
        foreach (var line in File.ReadLines(Maps))
        {
            // "start-end perms offset device inode path": only the library's code, which nothing ever writes.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6 || fields[1] != Executable || !fields[5].Contains(Library, StringComparison.Ordinal))
                continue;

            var bounds = fields[0].Split('-');
            var start = long.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = long.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            ranges.Add(((nint)start, (nuint)(end - start)));
        }
        return [.. ranges];
    }
}
