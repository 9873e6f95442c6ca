namespace Galewing.Desktop.Rendering;

/// <summary>A triangle for each kind of material, and a sprite, in front of a camera. It is in no scene.</summary>
internal static class WarmUpScene
{
    public static (Camera Camera, List<Renderer> Renderers) Build()
    {
        var camera = new SceneObject("Camera").At(0f, 10f, 0f).Turned(90f, 0f, 0f).Add(new Camera());
        Vector3[] corners = [new(-1f, 0f, -1f), new(0f, 0f, 1f), new(1f, 0f, -1f)];
        var triangle = new Mesh([.. corners.Select(corner => new Vertex(corner, Vectors.Up, Color.White))], [0, 1, 2]);
        Material[] materials =
        [
            Material.Lit,
            Material.Lit with { Texture = Textures.White },
            Material.Scenery,
            Material.Scenery with { Texture = Textures.White },
            Material.Scenery with { Shading = Shading.Water },
            // A level's water is ground, with a picture, and is drawn without the shadow mask where that is clear.
            Material.Scenery with { Shading = Shading.Water, Texture = Textures.White },
            Material.Transparent,
            Material.Shield,
        ];

        List<Renderer> renderers =
            [.. materials.Select(material => new MeshRenderer(triangle, material)), new SpriteRenderer(Textures.White, 1f)];
        new SceneObject("Samples").With([.. renderers]);
        return (camera, renderers);
    }

    /// <summary>A plane's worth of lit metal, a little above the ground where the camera looks, to cast a shadow there.</summary>
    public static Renderer? CasterInView(Camera camera)
    {
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        if (forward.Y >= -0.01f)
            return null;

        var ground = eye + forward * (-eye.Y / forward.Y);
        var corners = (Vector3[])[new(-1.5f, 0f, -1.5f), new(0f, 0f, 1.5f), new(1.5f, 0f, -1.5f)];
        var triangle = new Mesh([.. corners.Select(corner => new Vertex(corner, Vectors.Up, Color.White))], [0, 1, 2]);
        var caster = new MeshRenderer(triangle, Material.Lit);
        new SceneObject("Caster").At(ground.X, ground.Y + 2f, ground.Z).With(caster);
        return caster;
    }

    public static bool CastsShadows(Renderer renderer) =>
        renderer is MeshRenderer meshes
        && Enumerable.Range(0, meshes.MaterialCount).Any(i => meshes.SharedMaterial(i).CastsShadows);
}
