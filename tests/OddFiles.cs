using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Galewing.Tests;

/// <summary>Makes what may stand in a folder in place of a file: a pipe, a link to a device, a file that may not change.</summary>
internal static unsafe class OddFiles
{
    public static void MakePipe(string path)
    {
        var mkfifo = (delegate* unmanaged<byte*, uint, int>)NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), "mkfifo");
        fixed (byte* name = System.Text.Encoding.UTF8.GetBytes(path + '\0'))
            Assert.Equal(0, mkfifo(name, 0b110_110_110));
    }

    /// <summary>Not even its owner may change, rename or remove it, until <see cref="Release"/>.</summary>
    public static void Freeze(string path) => Attributes("+i", path);

    public static void Release(string path) => Attributes("-i", path);

    /// <summary>Gives up after a while, for a call that, done wrong, waits for ever.</summary>
    public static T InTime<T>(Func<T> call)
    {
        var work = Task.Run(call);
        Assert.True(work.Wait(TimeSpan.FromSeconds(20)), "It waited for a pipe or a device.");
        return work.Result;
    }

    private static void Attributes(string change, string path)
    {
        using var process = Process.Start("chattr", [change, path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}

/// <summary>A test of what only Linux has, or only its administrator may do, or a program of its own; skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public bool AsRoot { get; init; }

    /// <summary>A program that the test runs, which must be on the path.</summary>
    public string? Program { get; init; }

    public override string? Skip
    {
        get => base.Skip
            ?? (!OperatingSystem.IsLinux() ? "It needs Linux."
                : AsRoot && !Environment.IsPrivilegedProcess ? "It needs root."
                : Program is not null && !IsOnPath(Program) ? $"It needs {Program}."
                : null);
        set => base.Skip = value;
    }

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, program)));
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public override string? Skip
    {
        get => base.Skip ?? (OperatingSystem.IsLinux() ? null : "It needs Linux.");
        set => base.Skip = value;
    }
}
