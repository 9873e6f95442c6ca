namespace Galewing.Engine.Graphics;

/// <summary>Draws one or more meshes, each with its material, at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Renderer
{
    private readonly List<(Mesh Mesh, Material Material, bool IsOwn)> _surfaces = [(mesh, material ?? Material.Lit, false)];
    private MeshRenderer? _flashLeader;

    public int MaterialCount => _surfaces.Count;
    public Bounds LocalBounds { get; private set; } = mesh.Bounds;
    public Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Multiplies this object's colours; its alpha fades a material that is not opaque.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color FlashColor { get; set; } = Color.White;

    /// <summary>
    /// Where something nearer hides this object's opaque surfaces, they show through, flat in this colour and as opaque as
    /// its alpha says. Clear for never.
    /// </summary>
    public Color ShowsThrough { get; set; } = Color.Clear;

    /// <summary>From 0 to 1: how much of the flash colour covers the object.</summary>
    public float FlashIntensity { get; set; }

    /// <summary>The flash that shows, with its intensity as alpha: its own, or its leader's when that is stronger.</summary>
    public Color Flash => _flashLeader?.FlashIntensity > FlashIntensity
        ? _flashLeader.Flash
        : FlashColor.WithAlpha(Scalar.Clamp01(FlashIntensity));

    public MeshRenderer Add(Mesh other, Material otherMaterial)
    {
        _surfaces.Add((other, otherMaterial, false));
        LocalBounds = LocalBounds.Including(other.Bounds);
        return this;
    }

    public Mesh MeshAt(int index = 0) => _surfaces[index].Mesh;

    public Material SharedMaterial(int index = 0) => _surfaces[index].Material;

    /// <summary>This renderer's own copy of a material, which can be changed without touching other objects.</summary>
    public Material OwnMaterial(int index = 0)
    {
        var surface = _surfaces[index];
        if (!surface.IsOwn)
            _surfaces[index] = surface = (surface.Mesh, surface.Material with { }, true);
        return surface.Material;
    }

    /// <summary>Makes every mesh under <paramref name="root"/> flash with this one, as a turret does with its hull.</summary>
    public MeshRenderer LeadFlashOf(SceneObject root)
    {
        if (root.Get<MeshRenderer>() is { } follower && follower != this)
            follower._flashLeader = this;
        foreach (var child in root.Children)
            LeadFlashOf(child);
        return this;
    }
}
