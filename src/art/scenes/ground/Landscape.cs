/*
 * Builds a place once and then hands out its tiles as scene objects. The constructor lets the
 * place fill the plan, shapes the relief, strews props, casts shadows and at last bakes the tiles
 * in parallel. The order matters, as each step reads what earlier ones left in the plan, the
 * relief or the sunlight. Of is the way in and keeps the latest result, and CreateTile wraps the
 * baked surfaces and adds the tile's ornaments.
 */
namespace Galewing.Art.Scenes;

/// <summary>A place built from its recipe: the meshes and pictures of its tiles, with all standing light baked in.</summary>
public sealed class Landscape
{
    /// <summary>A tile is cut into bands, so that those out of view are not drawn.</summary>
    private const int Bands = 5;

    /// <summary>Nothing is strewn further out than the camera ever sees.</summary>
    private const float SeenHalfWidth = 16f;

    private static readonly Material Baked = Material.Scenery with { Shading = Shading.Unlit };

    /// <summary>
    /// Weak, so this field alone doesn't keep a landscape in memory.
    /// </summary>
    private static readonly WeakReference<Landscape?> Latest = new(null);

    private readonly List<(Mesh Mesh, Material Material)>[] _surfaces = new List<(Mesh, Material)>[Strip.TileCount];
    private readonly Plan _plan = new();

    private Landscape(Place place)
    {
        Place = place;
        place.Dress(_plan);
        Relief = new Relief(place, _plan);
        Strew();

        var sunlight = new Sunlight(place.Lighting);
        CastShadows(sunlight);
        // Shadows must be complete by now, because tiles read the sunlight while baking. Each tile
        // writes just its own slot of the array, so no lock is needed there.
        Parallel.For(0, Strip.TileCount, tile => _surfaces[tile] = BakeTile(tile, sunlight));

        // Many were made for one use, and weigh more than the merged meshes do.
        _plan.Props.Clear();
    }

    public Place Place { get; }
    public Relief Relief { get; }

    /// <summary>The last one built serves again, unless its memory has been taken back since.</summary>
    public static Landscape Of(Place place)
    {
        // Places are compared by reference, which works because a slot gives the same object each
        // time.
        if (!Latest.TryGetTarget(out var landscape) || landscape.Place != place)
            Latest.SetTarget(landscape = new Landscape(place));
        return landscape;
    }

    /// <summary>A tile that runs from its object to <see cref="Strip.TileLength"/> ahead of it.</summary>
    public SceneObject CreateTile(int tile)
    {
        var (water, land) = (new SceneObject("Water"), new SceneObject("Land").With(new Terrain()));
        foreach (var (mesh, material) in _surfaces[tile])
            (material.Shading == Shading.Water ? water : land).Add(new MeshRenderer(mesh, material));
        // Ornaments are built anew per call and outlive the clearing of the props. Their z is
        // wrapped into the tile: with tiles 40 long, z = -5 lands 35 along the last one.
        foreach (var (build, position) in _plan.Ornaments.Where(ornament => TileOf(ornament.Position.Z) == tile))
            land.With(new SceneObject("Ornament", build()).At(position with { Z = Scalar.Repeat(position.Z, Strip.TileLength) }));
        return new SceneObject($"Tile {tile + 1}", water, land);
    }

    private static int TileOf(float z) => (int)(Scalar.Repeat(z, Strip.Length) / Strip.TileLength);

    private void Strew()
    {
        // The water lane is missing here because some strewings may enter it; it is tested on its
        // own below.
        Rect[] taken = [.. _plan.Clearings, .. Place.Lanes.PadAreas, Place.Lanes.LandArea];
        var draws = 0;
        foreach (var (tries, shapes, scales, suits, entersFairway) in _plan.Strewings)
        {
            // The draw number also advances when a try is rejected, so each try has its own hash
            // inputs. Adding tries to one strewing therefore moves what later ones place.
            for (var i = 0; i < tries; i++, draws++)
            {
                var at = new Vector2((Noise.Hash(draws, 1) * 2f - 1f) * SeenHalfWidth, Noise.Hash(draws, 2) * Strip.Length);
                if (!suits(Relief.SpotAt(at)))
                    continue;

                var (shape, scale) = (shapes[(int)(Noise.Hash(draws, 3) * shapes.Length)], scales.At(Noise.Hash(draws, 4)));
                // Three quarters of the shape's reach along +x, so a prop may overhang a kept area
                // a little: a reach of 0.4 at scale 1.5 counts as 0.45.
                var radius = shape.Mesh.Bounds.Max.X * scale * 0.75f;
                var blocksFairway = !entersFairway && Strip.Outside(Place.Lanes.WaterArea, at) < radius;
                if (blocksFairway || Array.Exists(taken, area => Strip.Outside(area, at) < radius))
                    continue;

                // Over water a prop sits at the surface, not on the bed.
                var height = MathF.Max(Relief.SpotAt(at).Height, Strip.WaterLevel);
                _plan.Props.Add(
                    new Prop(shape, at, height, Noise.Hash(draws, 5) * 360f, scale, 0.9f + Noise.Hash(draws, 6) * 0.18f));
            }
        }
    }

    private void CastShadows(Sunlight sunlight)
    {
        foreach (var triangle in Relief.Triangles(0, Relief.RowsPerTile * Strip.TileCount))
        {
            var (a, b, c) = (Relief.At(triangle.A), Relief.At(triangle.B), Relief.At(triangle.C));
            // Ground that nowhere rises above 0, such as the level lanes, is left out as an
            // obstacle.
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > 0f)
                sunlight.AddObstacle(a, b, c);
        }
        _plan.Props.ForEach(new PropBaker(_plan, Relief, sunlight).CastShadow);
    }

    private List<(Mesh, Material)> BakeTile(int tile, Sunlight sunlight)
    {
        // Whole-number division: the rows per tile must be a multiple of Bands, or the last rows
        // would get no land.
        const int rowsPerBand = Relief.RowsPerTile / Bands;
        var ground = Baked with { Texture = new GroundPainter(Place, _plan, Relief, sunlight, tile).CreateTexture() };
        var baker = new PropBaker(_plan, Relief, sunlight);
        var origin = new Vector3(0f, 0f, tile * Strip.TileLength);
        // At.Y is the distance along the strip. The band number counts from the strip's start: z =
        // 95 gives 95 * 5 / 40, thus 11, the second band of the third tile. Bands without props
        // yield no mesh.
        var props = _plan.Props
            .Select(prop => prop with { At = prop.At with { Y = Scalar.Repeat(prop.At.Y, Strip.Length) } })
            .Where(prop => TileOf(prop.At.Y) == tile)
            .GroupBy(prop => (int)(prop.At.Y * Bands / Strip.TileLength));
        // Water and land share one picture, and CreateTile tells them apart by their shading.
        return
        [
            (GroundMeshes.Water(Relief, tile), ground with { Shading = Shading.Water }),
            .. Enumerable.Range(0, Bands)
                .Select(band => (GroundMeshes.Land(Relief, tile, band * rowsPerBand, rowsPerBand), ground)),
            .. props.Select(band => (baker.Merge(band, origin), Baked)),
        ];
    }
}
