using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>One placing of a mesh: three rows that take it into the world, and its colours.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 PoseX, Vector4 PoseY, Vector4 PoseZ, Color Tint, Color Flash);

/// <summary>A mesh in the graphics card's memory, with the inputs of <c>instance.glsl</c>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceInput = 4;
    private const uint InstanceInputs = 5;

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    private readonly bool _startsAtInstance;

    /// <param name="startsAtInstance">Whether the driver can start a draw at any placing in the buffer of placings.</param>
    public GpuMesh(GL gl, Mesh mesh, bool startsAtInstance)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _startsAtInstance = startsAtInstance;
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_layout);
        Upload(mesh.Vertices, mesh.Indices);

        var stride = (uint)sizeof(PackedVertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Byte, true, stride, 12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, 20);
        for (var input = 0u; input < FirstInstanceInput + InstanceInputs; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribDivisor(input, input < FirstInstanceInput ? 0u : 1u);
        }
    }

    /// <remarks>
    /// Where it can, the draw starts at its first placing and the placings' inputs always begin where the buffer does. A
    /// software rasteriser builds the code that fetches a draw's inputs for where in their buffers they begin: begun at
    /// each batch's own place, every new place compiled afresh, in the middle of play.
    /// </remarks>
    public void Draw(uint instanceBuffer, int firstInstance, int count)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var start = _startsAtInstance ? 0 : firstInstance;
        for (var input = 0u; input < InstanceInputs; input++)
        {
            var offset = (nint)(start * sizeof(MeshInstance) + input * sizeof(Vector4));
            _gl.VertexAttribPointer(
                FirstInstanceInput + input, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance), offset);
        }
        if (_startsAtInstance)
        {
            _gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)count, (uint)firstInstance);
        }
        else
        {
            _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private static uint ToBytes(Vector4 scaled)
    {
        var whole = Vector4.Round(scaled);
        return (byte)(int)whole.X | (uint)(byte)(int)whole.Y << 8
            | (uint)(byte)(int)whole.Z << 16 | (uint)(byte)(int)whole.W << 24;
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var normalAndGlow = new Vector4(vertex.Normal.Normalized(), Scalar.Clamp01(vertex.Glow));
            var color = Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One);
            packed[i] = new PackedVertex(
                vertex.Position, ToBytes(normalAndGlow * sbyte.MaxValue), ToBytes(color * byte.MaxValue), vertex.Uv);
        }
        var shared = ArrayPool<int>.Shared.Rent(indices.Length);
        indices.CopyTo(shared);
        var count = SharedCorners.Merge(packed.AsSpan(0, vertices.Length), shared.AsSpan(0, indices.Length));

        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, shared.AsSpan(0, indices.Length), BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, count), BufferUsageARB.StaticDraw);
        ArrayPool<int>.Shared.Return(shared);
        ArrayPool<PackedVertex>.Shared.Return(packed);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PackedVertex(Vector3 Position, uint NormalAndGlow, uint Color, Vector2 Uv);
}
