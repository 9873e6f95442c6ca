using System.Runtime.InteropServices;

namespace Galewing.Desktop;

/// <summary>
/// Sets the process's own environment, which the native libraries read, and not only the runtime's copy of it. Only before
/// any other thread starts: the system's environment is not safe to change while another thread may read it.
/// </summary>
internal static unsafe class EarlyEnvironment
{
    /// <summary>Sets a variable that is not set already; without the system's library to set it, leaves it unset.</summary>
    public static void SetIfUnset(string name, string value)
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var setenv))
            return;

        var nativeName = Marshal.StringToCoTaskMemUTF8(name);
        var nativeValue = Marshal.StringToCoTaskMemUTF8(value);
        _ = ((delegate* unmanaged<nint, nint, int, int>)setenv)(nativeName, nativeValue, 0);
        Marshal.FreeCoTaskMem(nativeName);
        Marshal.FreeCoTaskMem(nativeValue);
    }
}
