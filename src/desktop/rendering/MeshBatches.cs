using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>The meshes of one pass, gathered so that all placings of a mesh with equal materials are one draw.</summary>
internal sealed class MeshBatches(Gpu gpu)
{
    private static readonly Mesh Nothing = new([], []);

    private readonly Dictionary<(Mesh, Material, bool IsMirrored), Batch> _byLook = [];
    private readonly List<Batch> _batches = [];
    private readonly Stack<Batch> _spare = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly RefilledBuffer _buffer = new(gpu.Gl);

    public ReadOnlySpan<Batch> InDrawingOrder => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        foreach (var batch in _batches)
        {
            // A spare batch must not keep a past scene's meshes alive.
            (batch.Mesh, batch.Material) = (Nothing, Material.Lit);
            _spare.Push(batch);
        }
        _batches.Clear();
        _byLook.Clear();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, Color flash)
    {
        var isMirrored = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0f;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(_byLook, (mesh, material, isMirrored), out _);
        if (batch is null)
        {
            batch = _spare.TryPop(out var spare) ? spare : new Batch(mesh, material);
            (batch.Mesh, batch.Material, batch.IsMirrored, batch.Arrival) = (mesh, material, isMirrored, _batches.Count);
            batch.Instances.Clear();
            _batches.Add(batch);
        }

        var rows = Matrix4x4.Transpose(pose);
        batch.Instances.Add(new MeshInstance(rows.X, rows.Y, rows.Z, tint, flash));
    }

    public void Upload()
    {
        _batches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        _instances.Clear();
        foreach (var batch in _batches)
        {
            batch.FirstInstance = _instances.Count;
            _instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }
        _buffer.Fill<MeshInstance>(CollectionsMarshal.AsSpan(_instances));
    }

    public void Record(DrawingRecord record)
    {
        foreach (var batch in _batches)
        {
            record.Add(batch.Mesh);
            record.Add(batch.Material);
            record.Add(batch.IsMirrored);
            record.Add<MeshInstance>(CollectionsMarshal.AsSpan(batch.Instances));
        }
    }

    public void Draw(Batch batch)
    {
        gpu.Switch(EnableCap.CullFace, !batch.Material.IsDoubleSided);
        gpu.Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Upload(batch.Mesh).Draw(_buffer.Handle, batch.FirstInstance, batch.Instances.Count);
    }

    /// <summary>The ground: few triangles and many pixels, where everything else is the other way round.</summary>
    public static bool IsGround(Material material) => material is { ReceivesShadows: true, Texture: not null };

    internal sealed class Batch(Mesh mesh, Material material)
    {
        public Mesh Mesh { get; set; } = mesh;
        public Material Material { get; set; } = material;
        public bool IsMirrored { get; set; }
        public int Arrival { get; set; }
        public int FirstInstance { get; set; }
        public List<MeshInstance> Instances { get; } = [];

        /// <inheritdoc cref="IsGround"/>
        public bool IsBackdrop => IsGround(Material);

        /// <summary>
        /// The ground comes after the opaque things that stand on it and fly over it, so that the depth test spares it the
        /// pixels that they hide; a software rasteriser would colour each of those twice.
        /// </summary>
        public (DrawLayer, Blend, bool, bool, bool, int) Rank =>
            (Material.Layer, Material.Blend, IsBackdrop, Material.Shading == Shading.Water, Material.ReceivesShadows, Arrival);
    }
}
