using System.Globalization;
using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Pages of machine code and constants that the game reads for a while and then seldom again: those of the graphics
/// driver's shader compiler, which is large and runs only while shaders are compiled, and much of the game's own program,
/// which builds the content of a scene as it comes up.
/// </summary>
/// <remarks>
/// Pages of a program's file that a process has once read stay counted as its own for as long as it lives, though it never
/// reads them again. Given back, they stay in the system's file cache, and those that are read again come back from there
/// by themselves.
/// </remarks>
public static unsafe class CodePages
{
    private const string Compiler = "libLLVM";
    private const int DontNeed = 4;
    private const string Mappings = "/proc/self/smaps";

    private static ((nint Start, nuint Length)[] Compiler, (nint Start, nuint Length)[] Program)? _ranges;

    /// <summary>Gives back the compiler's code, once it has compiled; a later compile takes back the pages it needs.</summary>
    public static void GiveBackCompiler() => GiveBack(Ranges.Compiler);

    /// <summary>The compiler's code and the game's program, once a scene has been built.</summary>
    public static void GiveBackAll()
    {
        GiveBack(Ranges.Compiler);
        GiveBack(Ranges.Program);
    }

    /// <summary>Where the compiler's code and the game's program lie, in a list of mappings as the system gives it.</summary>
    public static ((nint Start, nuint Length)[] Compiler, (nint Start, nuint Length)[] Program) Find(
        IEnumerable<string> mappings, string? program)
    {
        var (compiler, own) = (new List<(nint Start, nuint Length)>(), new List<(nint Start, nuint Length)>());
        foreach (var mapping in Read(mappings))
        {
            if (IsCompilerCode(mapping))
                compiler.Add((mapping.Start, mapping.Length));
            else if (IsUntouchedProgram(mapping, program))
                own.Add((mapping.Start, mapping.Length));
        }
        return ([.. compiler], [.. own]);
    }

    /// <summary>
    /// Found once the driver has loaded the compiler, which it does as the window opens; nowhere on a system that does not
    /// list a process's mappings.
    /// </summary>
    private static ((nint Start, nuint Length)[] Compiler, (nint Start, nuint Length)[] Program) Ranges =>
        _ranges ??= OperatingSystem.IsLinux() && File.Exists(Mappings)
            ? Find(File.ReadLines(Mappings), Environment.ProcessPath)
            : ([], []);

    private static void GiveBack((nint Start, nuint Length)[] ranges)
    {
        if (ranges.Length == 0 || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "madvise", out var address))
            return;

        var madvise = (delegate* unmanaged<nint, nuint, int, int>)address;
        foreach (var (start, length) in ranges)
            _ = madvise(start, length, DontNeed);
    }

    /// <summary>The compiler's machine code, which nothing ever writes.</summary>
    private static bool IsCompilerCode(Mapping mapping) =>
        mapping.Permissions == "r-xp" && mapping.Path.Contains(Compiler, StringComparison.Ordinal);

    /// <summary>
    /// A part of the game's program that it may not write, and that holds none of what the loader wrote as it linked the
    /// program: given back, such pages would come back as the file has them, without what was written.
    /// </summary>
    private static bool IsUntouchedProgram(Mapping mapping, string? program) =>
        mapping is { Permissions: ['r', '-', _, 'p'], WrittenKilobytes: 0 } && mapping.Path == program;

    /// <summary>Each mapping's "start-end perms offset device inode path" line, and its later "Anonymous:" line.</summary>
    private static IEnumerable<Mapping> Read(IEnumerable<string> lines)
    {
        Mapping? current = null;
        foreach (var line in lines)
        {
            if (line.StartsWith("Anonymous:", StringComparison.Ordinal) && current is { } open)
            {
                var kilobytes = line["Anonymous:".Length..].Trim().Split(' ')[0];
                current = open with { WrittenKilobytes = long.Parse(kilobytes, CultureInfo.InvariantCulture) };
                continue;
            }

            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || fields[0].Split('-') is not [var from, var to] || !IsHex(from) || !IsHex(to))
                continue;

            if (current is { } done)
                yield return done;
            var (start, end) = (long.Parse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                long.Parse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            current = new Mapping((nint)start, (nuint)(end - start), fields[1], fields.Length == 6 ? fields[5].Trim() : "", -1);
        }
        if (current is { } last)
            yield return last;
    }

    private static bool IsHex(string text) => text.Length > 0 && text.All(char.IsAsciiHexDigit);

    /// <param name="WrittenKilobytes">Of its pages, those that are the process's own copies; -1 where that is not listed.</param>
    private readonly record struct Mapping(nint Start, nuint Length, string Permissions, string Path, long WrittenKilobytes);
}
