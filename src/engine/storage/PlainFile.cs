using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Galewing.Engine.Storage;

/// <summary>
/// Files that the game keeps for itself, which must be plain files: a pipe, a device or a folder in their place is never
/// waited on, read or written as if it were one.
/// </summary>
/// <remarks>
/// On Linux a file is opened without waiting, and then asked what it is. Elsewhere only a folder is told apart: the calls
/// that tell the rest differ from one system to the next.
/// </remarks>
public static unsafe class PlainFile
{
    // Linux's numbers, the same on x64 and on Arm; the kind is a member of the status that statx fills.
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Truncate = 0x200;
    private const int NoWait = 0x800;
    private const int CloseOnStart = 0x80000;
    private const int NoEntry = 2;
    private const int EmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int PipeKind = 0x1000;
    private const int UnknownKind = -1;
    private const int KindAt = 28;
    private const int ReadAndWriteForAll = 0b110_110_110;
    private const int CurrentFolder = -100;
    private const uint NoReplace = 1;

    private static readonly delegate* unmanaged<byte*, int, int, int> OpenPath = (delegate* unmanaged<byte*, int, int, int>)Find("open");
    private static readonly delegate* unmanaged<int, int> Sync = (delegate* unmanaged<int, int>)Find("fsync");

    private static readonly delegate* unmanaged<int, byte*, int, byte*, uint, int> Rename =
        (delegate* unmanaged<int, byte*, int, byte*, uint, int>)Find("renameat2");

    private static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> Status =
        (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Find("statx");

    private static bool IsLinux => OperatingSystem.IsLinux() && OpenPath != null && Sync != null && Status != null;

    /// <summary>The file to read, or none when there is nothing at <paramref name="path"/>.</summary>
    /// <exception cref="NotAPlainFileException">Something else is there.</exception>
    public static FileStream? OpenRead(string path)
    {
        if (!IsLinux)
        {
            if (Directory.Exists(path))
                throw new NotAPlainFileException(path, isPipe: false);
            return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0) : null;
        }

        var handle = OpenHandle(path, ReadOnly);
        if (handle is null)
            return null;
        var kind = KindOf(handle);
        if (kind is RegularKind or UnknownKind)
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);

        handle.Dispose();
        throw new NotAPlainFileException(path, isPipe: kind == PipeKind);
    }

    /// <summary>
    /// Writes <paramref name="draft"/> whole, flushed to the disk, and only then puts it at <paramref name="target"/>, so
    /// that a crash or a cut in the power leaves either the old file or the new. A draft that fails, for whatever reason,
    /// is taken away.
    /// </summary>
    public static void PlaceWhole(string draft, string target, bool replaces, Action<Stream> write)
    {
        try
        {
            using (var stream = CreateDraft(draft))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
                if (IsLinux && KindOf(stream.SafeFileHandle) is not (RegularKind or UnknownKind))
                    throw new NotAPlainFileException(draft, isPipe: false);
            }

            File.Move(draft, target, replaces);
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
        }
        catch
        {
            // On a full disk, a copy cut short would keep the room that the log and the next try need.
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves what is at <paramref name="path"/> away whole, whatever it is, without opening it, to a name that nothing
    /// holds yet.
    /// </summary>
    /// <remarks>The runtime's own move, refused a rename, copies instead: from a pipe, that would wait for ever.</remarks>
    public static void MoveAside(string path, string target)
    {
        if (!IsLinux || Rename == null)
        {
            if (Directory.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target);
            return;
        }

        int result;
        fixed (byte* from = Terminated(path))
        fixed (byte* to = Terminated(target))
            result = Rename(CurrentFolder, from, CurrentFolder, to, NoReplace);
        if (result != 0)
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastSystemError())}");
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(target))!);
    }

    /// <summary>
    /// Takes away a pipe that stands at <paramref name="path"/>, for a file that holds nothing worth keeping and is made
    /// afresh: opened to be written, it would wait for a reader.
    /// </summary>
    public static void ClearWay(string path)
    {
        try
        {
            using var _ = OpenRead(path);
        }
        catch (NotAPlainFileException error) when (error.IsPipe)
        {
            File.Delete(path);
        }
        catch (NotAPlainFileException)
        {
        }
    }

    /// <summary>Has the folder's list of names reach the disk, after a rename in it; where the system refuses, nothing.</summary>
    private static void SyncFolder(string folder)
    {
        if (!IsLinux)
            return;

        var handle = OpenHandle(folder, ReadOnly, throws: false);
        if (handle is null)
            return;
        using (handle)
            _ = Sync((int)handle.DangerousGetHandle());
    }

    private static FileStream CreateDraft(string path)
    {
        if (!IsLinux)
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        return new FileStream(OpenHandle(path, WriteOnly | Create | Truncate)!, FileAccess.Write, bufferSize: 0);
    }

    /// <returns>None when nothing is at the path.</returns>
    private static SafeFileHandle? OpenHandle(string path, int flags, bool throws = true)
    {
        int descriptor;
        fixed (byte* name = Terminated(path))
            descriptor = OpenPath(name, flags | NoWait | CloseOnStart, ReadAndWriteForAll);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastSystemError();
        if (error == NoEntry && (flags & Create) == 0 || !throws)
            return null;
        throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    /// <summary>A system that cannot tell is taken at its word: the file was opened without waiting all the same.</summary>
    private static int KindOf(SafeFileHandle handle)
    {
        var status = stackalloc byte[256];
        byte empty = 0;
        return Status((int)handle.DangerousGetHandle(), &empty, EmptyPath, TypeOnly, status) == 0
            ? *(ushort*)(status + KindAt) & KindMask
            : UnknownKind;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static byte[] Terminated(string path) => System.Text.Encoding.UTF8.GetBytes(path + '\0');

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}

/// <summary>A pipe, a device, a socket or a folder stands where a file was expected.</summary>
public sealed class NotAPlainFileException(string path, bool isPipe) : IOException($"{path} is not a file.")
{
    public bool IsPipe { get; } = isPipe;
}
