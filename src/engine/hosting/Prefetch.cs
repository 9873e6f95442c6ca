using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Galewing.Engine.Hosting;

/// <summary>Asks the processor to start loading an object that will be needed in a moment.</summary>
/// <remarks>
/// A crowded frame calls thousands of handlers whose objects lie all over a heap much larger than the cache, and each call
/// would first wait for its object to arrive. Asked for a few calls ahead, those waits overlap. It is only a hint: a
/// reference that has moved since, or none at all, does no harm.
/// </remarks>
public static unsafe class Prefetch
{
    // A handler's object is often longer than one line of the cache, and its first fields are those read at once.
    private const int Line = 64;

    /// <summary>The first line of the object.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Start(object? value)
    {
        if (Sse.IsSupported && value is not null)
            Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref value));
    }

    /// <summary>The first two lines of the object.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void StartTwoLines(object? value)
    {
        if (!Sse.IsSupported || value is null)
            return;

        var address = Unsafe.As<object, nint>(ref value);
        Sse.Prefetch0((void*)address);
        Sse.Prefetch0((void*)(address + Line));
    }

    /// <summary>The lines that hold a run of values, such as an array kept inside an object.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void StartLines<T>(ref readonly T first, int count)
    {
        if (!Sse.IsSupported || count <= 0)
            return;

        var start = (nint)Unsafe.AsPointer(ref Unsafe.AsRef(in first));
        var end = start + count * Unsafe.SizeOf<T>();
        for (var line = start & ~(nint)(Line - 1); line < end; line += Line)
            Sse.Prefetch0((void*)line);
    }
}
