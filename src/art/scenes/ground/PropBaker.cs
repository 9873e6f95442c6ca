/*
 * Turns props into meshes whose vertex colours already hold the light of sun, sky and lamps. Props
 * that should throw shadows must go through CastShadow first, since Merge reads the sunlight's
 * obstacles as they stand at that moment. Merge then has AddFacets place, cull and light one
 * triangle at a time into a shared vertex list. Both paths pose a prop with PoseOf, so shadows
 * line up with the models.
 */
namespace Galewing.Art.Scenes;

/// <summary>
/// Merges props into a few meshes with their light baked in, leaving out every facet that the camera never sees.
/// </summary>
public sealed class PropBaker(Plan plan, Relief relief, Sunlight sunlight)
{
    /// <summary>How far the camera may slide to either side, and how far ahead it sees.</summary>
    private const float Slide = 4f, Ahead = 48f;

    private readonly List<Vertex> _vertices = [];

    public void CastShadow(Prop prop)
    {
        var pose = PoseOf(prop);
        var corners = prop.Shape.Mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            sunlight.AddObstacle(
                Vector3.Transform(corners[i].Position, pose),
                Vector3.Transform(corners[i + 1].Position, pose),
                Vector3.Transform(corners[i + 2].Position, pose));
        }
    }

    public Mesh Merge(IEnumerable<Prop> props, Vector3 origin)
    {
        _vertices.Clear();
        foreach (var prop in props)
            AddFacets(prop, origin);
        // Facets share no corners, so the indices simply count up, three to a triangle.
        return new Mesh([.. _vertices], [.. Enumerable.Range(0, _vertices.Count)]) { IsOnlyDrawn = true };
    }

    /// <summary>
    /// Tests the facet against the camera position that favours it most. A face towards +z gives 0
    /// and is dropped, while one towards -z gives 48 and stays. One towards +x stays at x = 3 (4 -
    /// 3 = 1) but not at x = 5 (4 - 5 = -1).
    /// </summary>
    private static bool CanBeSeen(Vector3 centre, Vector3 normal) =>
        normal.Y * (LevelCamera.Position.Y - centre.Y) - normal.X * centre.X + MathF.Abs(normal.X) * Slide
            + MathF.Max(0f, -normal.Z * Ahead) > 0f;

    private static Vector4 LampLight(List<Lamp> lamps, Vector3 point)
    {
        var light = Vector4.Zero;
        foreach (var lamp in lamps)
        {
            var distance = new Vector3(Strip.Between(lamp.At, new Vector2(point.X, point.Z)), point.Y * 0.7f).Length();
            light += lamp.Color.ToVector() * Lamp.Falloff(distance / lamp.Radius);
        }
        return light;
    }

    private Matrix4x4 PoseOf(Prop prop) =>
        Matrix4x4.CreateScale(prop.Scale) * Matrix4x4.CreateRotationY(prop.Yaw * Scalar.Deg2Rad)
        * Matrix4x4.CreateTranslation(prop.At.X, prop.Height ?? relief.SpotAt(prop.At).Height, prop.At.Y);

    private void AddFacets(Prop prop, Vector3 origin)
    {
        var pose = PoseOf(prop);
        var reach = prop.Shape.Mesh.Bounds.Extents.Length() * prop.Scale;
        // Widened by the prop's reach, as a lamp that misses its middle may still light its edge.
        var lamps =
            plan.Lamps.FindAll(lamp => lamp.LightsProps && Strip.Between(lamp.At, prop.At).Length() < lamp.Radius + reach);
        var corners = prop.Shape.Mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            // The pose scales the normal too; dividing restores its length.
            var normal = Vector3.TransformNormal(corners[i].Normal, pose) / prop.Scale;
            var centre = Vector3.Transform((corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3f, pose);
            if (!CanBeSeen(centre, normal))
                continue;

            // One light for the whole facet: corners alone would smear a shadow's edge across it.
            var daylight = Vector4.Zero;
            foreach (var corner in corners.Slice(i, 3))
                daylight += sunlight.On(Vector3.Lerp(centre, Vector3.Transform(corner.Position, pose), 0.4f), normal) / 3f;

            foreach (var corner in corners.Slice(i, 3))
            {
                var point = Vector3.Transform(corner.Position, pose);
                var light = (daylight + LampLight(lamps, point)) * prop.Brightness;
                var lit = corner.Color.ToVector() * Vector4.Lerp(light, Vector4.One, corner.Glow);
                // Lit at its world position but stored relative to the origin, so the mesh must be
                // placed there.
                _vertices.Add(new Vertex(point - origin, normal, new Color(lit.X, lit.Y, lit.Z)));
            }
        }
    }
}
