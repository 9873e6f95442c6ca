using System.Numerics;
using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// A buffer filled anew for each picture. It keeps its size, and grows only when what it is to hold outgrows it: a buffer
/// given a new size is made anew, and a software rasteriser would take fresh memory from the system for it every frame.
/// </summary>
internal sealed unsafe class RefilledBuffer(GL gl)
{
    private const nuint SmallestBytes = 16 << 10;

    private nuint _capacity;

    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Binds the buffer as the array buffer, and puts these at its start.</summary>
    public void Fill<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        var bytes = (nuint)items.Length * (nuint)sizeof(T);
        if (bytes > _capacity)
        {
            _capacity = nuint.Max(SmallestBytes, BitOperations.RoundUpToPowerOf2(bytes));
            gl.BufferData(BufferTargetARB.ArrayBuffer, _capacity, null, BufferUsageARB.DynamicDraw);
        }
        if (bytes > 0)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, items);
    }
}
