/*
 * Describes one strip of polar ground, with X across it and Z along it. HeightAt shapes the land
 * and ColorAt paints it, neither of them looking at the weather, so the six slots share the same
 * coast. Dress then lays the road and runways, builds the bases beside them and scatters ice, firs
 * and crags last. The weather given to the constructor decides only the light, the water colours,
 * the falling snow and the strength of the aurora.
 */
using static Galewing.Art.Scenes.ArcticProps;
using static Galewing.Art.Scenes.CommonProps;

namespace Galewing.Art.Scenes;

/// <summary>
/// A polar base at night. An ice road and two runways follow the coast, with a lead of open water on their right.
/// </summary>
public sealed class Arctic(ArcticWeather weather) : Place
{
    private const float RoadX = -2f;
    private const float RunwayWidth = 5.2f;

    private static readonly Color Tarmac = Color.Hex(0x68707E);
    private static readonly Color Apron = Color.Hex(0x929CAC);
    private static readonly Color Paint = Color.Hex(0xE0E6EE, 0.9f);
    private static readonly Color WarmPool = new(1.1f, 0.72f, 0.18f);
    /// <summary>
    /// Start and end along Z. BuildIceRoad reads these too, to leave out its lamps, so a runway
    /// that is moved here takes the gap with it.
    /// </summary>
    private static readonly (float From, float To)[] Runways = [(34f, 102f), (164f, 208f)];

    /// <summary>
    /// The index is the slot. LevelScenes asks for each slot below Strip.TileCount, so there must
    /// be at least that many entries.
    /// </summary>
    private static readonly Arctic[] Slots =
    [
        new(ArcticWeather.Moonlit),
        new(ArcticWeather.Moonless),
        new(ArcticWeather.NorthernLights),
        new(ArcticWeather.Twilight),
        new(ArcticWeather.Blizzard),
        new(ArcticWeather.FirstLight),
    ];

    public override string Name => "Arctic";
    public override Lanes Lanes { get; } = new(Water: (5f, 9f), Land: (-7f, 1.5f));
    public override float CausticsStrength => 0.35f;
    public override Lighting Lighting => weather.Lighting;
    public override Gradient WaterColors => weather.WaterColors;

    public override Place InSlot(int slot) => Slots[slot];

    public override SceneObject CreateWeather() => weather.IsStormy ? CreateBlizzard() : CreateSnowfall();

    public override float HeightAt(Vector2 point)
    {
        // These are rough signed distances, positive on land. With the noise at 0, the near coast
        // is at x 2.9 and the far shore at 11.6, and the larger of the two leaves open water
        // between them.
        var coast = 2.9f + Strip.Patches(point, 2f) * 1.5f - point.X;
        var farShore = point.X - 11.6f + Strip.Patches(point, 7.5f) * 3.5f + Strip.Patches(point, 2f);
        // An ellipse around (-13, 222), 4.6 by 10 in half size. Its length is below 1 inside,
        // which makes the value in the next line negative and cuts a lagoon out of the land.
        var lagoon = Strip.Between(new Vector2(-13f, 222f), point) / new Vector2(4.6f, 10f);
        var inland = MathF.Min(MathF.Max(coast, farShore), (lagoon.Length() - 1f) * 4.6f + Strip.Patches(point, 3f));
        // Land and sea bed both slope by 0.9 from the water line, so they meet there without a
        // step. The bed stops at 3 deep: at x 7, inland is -4.1 and -3.69 is held to -3.
        if (inland < 0f)
            return Strip.WaterLevel + MathF.Max(inland * 0.9f, -3f);

        // The noise makes a crest where it crosses 0, and squaring narrows it: 1 gives the full 5
        // units of height, 0.5 only 1.25. Highland keeps hills out of the middle, starting at 7.5
        // to either side and full at 14, and away from the shore.
        var ridges = 1f - MathF.Abs(Strip.Patches(point, 6f));
        var highland = Scalar.SmoothStep(7.5f, 14f, MathF.Abs(point.X)) * Scalar.SmoothStep(0.5f, 4f, inland);
        return Strip.WaterLevel + MathF.Min(inland * 0.9f, 0.55f + 0.25f * Strip.Patches(point, 2f))
            + highland * ridges * ridges * 5f;
    }

    public override Color ColorAt(Spot spot)
    {
        if (spot.Depth > 0f)
            return Ice;

        var (broad, fine) = (Strip.Patches(spot.At, 5f), Strip.Patches(spot.At, 0.75f));
        // Squeezing X to 0.3 stretches the pattern across the strip, half of X added to Y slants
        // it, and the broad noise bends it, which gives wind-blown streaks.
        var drifts = Strip.Patches(new Vector2(spot.At.X * 0.3f, spot.At.Y + spot.At.X * 0.5f + broad), 1f);
        var snow = Over(Snow.Shade(0.95f + drifts * 0.075f), Ice.WithAlpha(0.55f), 0.35f, 0.5f, broad + drifts * 0.25f);
        var shore = Over(Ice, snow, -0.32f, -0.12f, spot.Height);
        // The limits run downwards, so rock shows where flatness falls from 0.68 to 0.56. Low
        // ground is left out, which keeps steep banks by the water icy.
        return spot.Height > 0.6f ? Over(shore, Color.Hex(0x59637A), 0.68f, 0.56f, spot.Flatness + fine * 0.08f) : shore;
    }

    public override void Dress(Plan plan)
    {
        // The faint road goes down before the runways, whose opaque tarmac is to cover it.
        BuildIceRoad(plan);
        foreach (var (from, to) in Runways)
            BuildRunway(plan, from, to);
        BuildCamp(plan);
        BuildAirfield(plan);
        BuildRadarStation(plan);
        BuildPort(plan);
        BuildFuelFarm(plan);
        CastAurora(plan);

        // The larger the ice, the deeper the water it needs: 0.9 for icebergs, 0.7 for floes and
        // 0.3 for the small drifting pieces, which also gather in patches.
        plan.Strew(170, Icebergs, (0.8f, 1.6f), spot => spot.Depth > 0.9f);
        plan.Strew(800, Floes, (0.5f, 1.2f), spot => spot.Depth > 0.7f);
        plan.SetAdrift(2600, Floes, (0.1f, 0.42f), spot => spot.Depth > 0.3f && Strip.Patches(spot.At, 5f) > 0.05f);
        plan.Strew(2600, Firs, (0.7f, 1.25f), spot => spot is { Height: > -0.02f and < 1.8f, At.X: < 0f }
            && Strip.Patches(spot.At, 7.5f) > 0f);
        plan.Strew(380, Crags, (0.5f, 1.4f), spot => spot.Height > -0.3f);
    }

    /// <summary>The northern lights, as a winding band of colour on the ice and the water.</summary>
    private void CastAurora(Plan plan)
    {
        for (var z = 0f; z < Strip.Length; z += 2f)
        {
            // Swells and fades every 60 units: full at z 15, nothing at z 45. The weather scales
            // it, so the blizzard's 0 leaves no light at all.
            var strength = weather.Aurora * Scalar.SmoothStep(-0.6f, 0.8f, MathF.Sin(z * MathF.Tau / 60f));
            // Winds between 5.4 and 9 every 30 units, which keeps the band over the open lead.
            var x = 7.2f + MathF.Sin(z * MathF.Tau / 30f) * 1.8f;
            plan.Glimmer(x, z, 4.2f, new Color(0.02f, 0.5f, 0.14f).Shade(strength));
            plan.Glimmer(x + 2f, z, 3.4f, new Color(0.16f, 0.02f, 0.16f).Shade(strength));
        }
    }

    private static void BuildIceRoad(Plan plan)
    {
        const float middle = Strip.Length / 2f;
        plan.Fill(Tarmac.WithAlpha(0.16f), RoadX, middle, 3.4f, Strip.Length);
        plan.Fill(Tarmac.WithAlpha(0.3f), RoadX, middle, 2.8f, Strip.Length);
        foreach (var rut in (float[])[-0.95f, -0.4f, 0.4f, 0.95f])
            plan.Fill(Tarmac.WithAlpha(0.35f), RoadX + rut, middle, 0.2f, Strip.Length);

        for (var z = 4f; z < Strip.Length; z += 12f)
        {
            // Lamps would stand among the runway lights, so they stop 3 units before each runway.
            // Around the first one, those at z 28 and 112 remain and those from 40 to 100 are left
            // out.
            if (!Runways.Any(runway => z > runway.From - 3f && z < runway.To + 3f))
                Floodlight(plan, 1.9f, z, towards: -1);
        }
    }

    private static void BuildRunway(Plan plan, float from, float to)
    {
        var (middle, length) = ((from + to) / 2f, to - from);
        plan.Fill(Tarmac.WithAlpha(0.35f), RoadX, middle, RunwayWidth + 1.1f, length + 1f, rounding: 0.8f);
        plan.Fill(Tarmac, RoadX, middle, RunwayWidth, length, rounding: 0.4f);
        // Each step lays a centre dash, a dark streak up to 1.2 off the middle and a seam halfway
        // to the next dash. The hash is fed with z, so the streaks are the same at each build.
        for (var z = from + 6f; z < to - 5f; z += 3f)
        {
            plan.Fill(Paint, RoadX, z, 0.16f, 1.6f);
            plan.Fill(Color.Black.WithAlpha(0.1f), RoadX + Noise.Hash((int)z) * 2.4f - 1.2f, z, 0.2f, 5f);
            plan.Fill(Color.Black.WithAlpha(0.12f), RoadX, z + 1.5f, RunwayWidth, 0.05f);
        }

        var (edgeLight, endLight) = (Marker(Color.Hex(0xC8DCFF)), Marker(Color.Hex(0x9CFFC0)));
        // Side serves twice: as the left or right edge and as the near or far end. For the runway
        // from 34 to 102, -1 gives the edge at -X and the end at 34.
        foreach (var side in (float[])[-1f, 1f])
        {
            var end = middle + side * length / 2f;
            plan.Fill(Paint, RoadX + side * (RunwayWidth / 2f - 0.25f), middle, 0.09f, length - 1f);
            // Six bars, from -2.5 to 2.5. The painted ones reach 1.7 from the middle and lie 2.2
            // inside the end, while the lights stand on the end itself and reach 2.25.
            for (var bar = -2.5f; bar <= 2.5f; bar++)
            {
                plan.Fill(Paint, RoadX + bar * 0.68f, end - side * 2.2f, 0.34f, 2.4f);
                plan.Put(endLight, RoadX + bar * 0.9f, end);
                plan.Light(RoadX + bar * 0.9f, end, 1.2f, new Color(0.1f, 0.5f, 0.2f));
            }
            for (var z = from + 2f; z < to; z += 4f)
            {
                plan.Put(edgeLight, RoadX + side * (RunwayWidth / 2f + 0.3f), z);
                plan.Light(RoadX + side * (RunwayWidth / 2f + 0.3f), z, 1.2f, new Color(0.3f, 0.38f, 0.5f));
            }
        }
    }

    private static void BuildCamp(Plan plan)
    {
        // Levelled before the cabins are built, because this far from the road the ground may
        // already rise into hills.
        plan.Level(-9.5f, 14f, 4f, 14f);
        plan.Trail(Tarmac.WithAlpha(0.16f), 0.8f, (-3.5f, 5f), (-6.5f, 8f), (-6.8f, 19f), (-3.5f, 24f));
        foreach (var z in (float[])[9f, 12f, 15f, 18f])
        {
            plan.Build(Cabin, -9f - Noise.Hash((int)z), z, 80f + Noise.Hash((int)z, 1) * 20f);
            plan.Light(-8.6f, z - 1.1f, 2.3f, WarmPool.Shade(0.7f));
        }
        Radio(plan, -8.6f, 22f);
    }

    private static void BuildAirfield(Plan plan)
    {
        plan.Pave(Apron, -9.2f, 66f, 8.6f, 28f, slab: 2.4f);
        foreach (var z in (float[])[56f, 61f, 66f])
        {
            plan.Put(Hangar, -10f, z);
            // A guide line from x -8 to -4.8, leading from the hangar door almost to the runway's
            // edge at -4.6.
            plan.Fill(Color.Hex(0xE0C060, 0.8f), -6.4f, z, 3.2f, 0.09f);
            plan.Light(-7.4f, z, 3.2f, WarmPool);
        }
        plan.Put(ControlTower, -8.8f, 71.5f);
        plan.Light(-8.8f, 71.5f, 3.5f, new Color(0.2f, 0.45f, 0.35f));
        // Has to follow the ControlTower shape, whose roof ends at 3.35.
        plan.Add(() => Beacon(Color.Hex(0xFFFFFF, 0.8f), 0.8f), -8.8f, 3.7f, 71.5f);
        plan.Helipad(Tarmac, Paint, -8.4f, 77f, 1.9f);
        Floodlight(plan, -10.8f, 77f, towards: 1);
    }

    private static void BuildRadarStation(Plan plan)
    {
        plan.Pave(Apron, -9.8f, 116f, 5.4f, 11f);
        plan.Put(Radome, -9f, 112.6f);
        plan.Put(Radome, -10.8f, 115.8f, scale: 0.75f);
        plan.Put(DishTower, -8.8f, 119f);
        // Apart from its tower because it turns; 1.3 is the height of DishTower.
        plan.Add(CreateDish, -8.8f, 1.3f, 119f);
        Floodlight(plan, -7.4f, 116f, towards: -1);
        Radio(plan, -11.4f, 120.5f);
    }

    private static void BuildPort(Plan plan)
    {
        // The quay spans x 0.1 to 3.7, past the mean coast line at 2.9, so the cranes stand at the
        // water.
        plan.Pave(Apron, 1.9f, 142f, 3.6f, 18f, slab: 1.8f);
        plan.Put(QuayCrane, 2.7f, 137f, 50f);
        plan.Put(QuayCrane, 2.7f, 145.5f, 130f);
        Stack(plan, 2.2f, 139.6f, 2, 3);
        plan.Pave(Apron, -9.5f, 142f, 6f, 16f);
        plan.Put(Store, -8.7f, 137f);
        plan.Put(Store, -11.3f, 137f);
        Stack(plan, -11f, 142.5f, 5, 4);
        plan.Light(2.6f, 141.5f, 4.5f, WarmPool.Shade(0.6f));
        plan.Light(-9.5f, 145f, 4.5f, WarmPool.Shade(0.6f));
        Floodlight(plan, -7.3f, 140.5f, towards: -1);
        Floodlight(plan, -7.3f, 149f, towards: -1);
    }

    private static void BuildFuelFarm(Plan plan)
    {
        plan.Pave(Apron, -9f, 186f, 8f, 17f);
        // Two columns and three rows: the remainder picks the column and the whole-number division
        // the row, so tank 5 stands at x -11, z 184.5.
        for (var tank = 0; tank < 6; tank++)
            plan.Put(FuelTank, -8.6f - tank % 2 * 2.4f, 179.5f + tank / 2 * 2.5f);
        plan.Put(Hangar, -10f, 191f);
        plan.Light(-7.4f, 191f, 3.2f, WarmPool);
        plan.Put(Cabin, -9f, 187.3f, 90f);
        // The cabin's stovepipe is 0.5 along its own +Z, which the quarter turn brings to +X,
        // hence -8.5 for a cabin at -9.
        plan.Add(() => Plume(Color.Hex(0x8FA4C8, 0.45f)), -8.5f, 1.1f, 187.3f);
        Floodlight(plan, -7.2f, 180.8f, towards: 1);
    }

    /// <summary>
    /// LampPost leans towards +X, so it is turned by half a circle for a negative sign. The pool of
    /// light lies 0.9 out on the same side.
    /// </summary>
    private static void Floodlight(Plan plan, float x, float z, int towards)
    {
        plan.Build(LampPost, x, z, towards > 0 ? 0f : 180f);
        plan.Light(x + towards * 0.9f, z, 3.8f, WarmPool.Shade(0.75f));
    }

    private static void Radio(Plan plan, float x, float z)
    {
        plan.Build(RadioMast, x, z, y: 0f);
        plan.Add(() => Beacon(Color.Hex(0xFFFFFF, 0.8f), 0.7f), x, 4.7f, z);
    }
}
