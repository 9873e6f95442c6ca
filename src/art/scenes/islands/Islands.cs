/*
 * Defines the island level as a Place whose land follows from one table of elliptical isles.
 * HeightAt turns that table into hills and sea bed, ColorAt paints a spot by its height, depth and
 * flatness, and Dress sets road, settlements and plants on it through the Plan. The builders use
 * fixed positions matched to the isles and lanes, so a moved isle must take its props and bridges
 * with it. InSlot hands out shared instances that differ in weather and gun sites.
 */
using static Galewing.Art.Scenes.CommonProps;
using static Galewing.Art.Scenes.IslandProps;

namespace Galewing.Art.Scenes;

/// <summary>Turquoise islands. A highway hops from island to island on the left of the shipping channel.</summary>
public sealed class Islands(IslandWeather weather) : Place
{
    private const float RoadX = -8f;
    /// <summary>
    /// Must equal the length of the BridgeSpan mesh, or the decks would gap or overlap.
    /// </summary>
    private const float SpanLength = 4f;

    private static readonly Color Sand = Color.Hex(0xEADCB0);
    private static readonly Color Track = Color.Hex(0xCDB98A, 0.85f);

    /// <summary>
    /// A row holds centre, half width, half length and peak. The ellipses stay clear of the Water
    /// lane of -3 to 3; the closest is the first, with its edge at -11 + 7.6 = -3.4. HeightAt
    /// shifts the shore by noise, so a new isle needs some margin too.
    /// </summary>
    private static readonly Isle[] Isles =
    [
        new(-11f, 4f, 7.6f, 21f, 2.2f), new(-10.5f, 62f, 6.8f, 19f, 1f), new(-12f, 122f, 8f, 13f, 4f),
        new(-8.5f, 162f, 4.6f, 6f, 0.3f), new(-12.5f, 200f, 8.6f, 15f, 3f),
        new(10f, 21f, 6f, 7.5f, 0.8f), new(14f, 29f, 5f, 6f, 2.5f), new(7f, 0f, 2.2f, 2.8f, 0f), new(13f, 43f, 2f, 2.4f, 0f),
        new(13f, 66f, 8f, 15f, 1.5f), new(8.3f, 100f, 4f, 5.5f, 0.2f), new(12f, 108f, 3.4f, 4.4f, 0.6f),
        new(6.5f, 119f, 1.5f, 2.2f, 0f),
        new(12.5f, 146f, 8.6f, 16f, 4.5f), new(8f, 180f, 4.2f, 5.2f, 0f), new(13f, 186f, 4f, 3f, 0f),
        new(10f, 201f, 1.8f, 2.6f, 0f),
        new(11f, 221f, 7f, 10f, 1.2f), new(-13.5f, 92f, 1.8f, 2.6f, 0f), new(-14f, 148f, 2.2f, 2f, 0f),
    ];

    /// <summary>Where each bridge starts, and how many spans it has.</summary>
    private static readonly (float Z, int Spans)[] Bridges = [(20f, 7), (77f, 9), (131f, 7), (165f, 6), (210f, 5)];

    /// <summary>
    /// Valid slots are 0 to 5; another index throws. Noon's gun sites share their positions with
    /// the circles drawn by BuildLighthouse and BuildWindFarm.
    /// </summary>
    private static readonly Islands[] Slots =
    [
        new(IslandWeather.Morning),
        new(IslandWeather.Noon) { GunSites = [new(7.8f, 0f, 100f), new(7.8f, 0f, 140f)] },
        new(IslandWeather.Mist),
        new(IslandWeather.Overcast),
        new(IslandWeather.Afternoon),
        new(IslandWeather.Storm),
    ];

    private Vector3[] GunSites { get; init; } = [];

    public override string Name => "Islands";
    /// <summary>
    /// The circles and helipads of the builders lie at x 7.8, inside the Pad lane, and 40 units
    /// apart from z 20 to 220.
    /// </summary>
    public override Lanes Lanes { get; } = new(Water: (-3f, 3f), Land: (-9.5f, -6.5f), Pad: (6f, 9.5f));
    public override float CausticsStrength => weather.CausticsStrength;
    public override Lighting Lighting => weather.Lighting;
    public override Gradient WaterColors => weather.WaterColors;

    public override Place InSlot(int slot) => Slots[slot];

    public override SceneObject[] CreateGarrison() => [.. GunSites.Select(site => EnemyTemplates.Place("emplacement", site))];

    public override float HeightAt(Vector2 point)
    {
        var (inland, peak) = (float.MinValue, 0f);
        foreach (var isle in Isles)
        {
            // The isle that holds the point deepest, or lies nearest to it at sea, also supplies
            // the peak. On a tie the earlier row keeps it.
            var within = isle.Inland(point);
            if (within > inland)
                (inland, peak) = (within, isle.Peak);
        }

        // Noise moves the shoreline before the split into land and sea, so both branches share one
        // ragged edge.
        inland += Strip.Patches(point, 5f) * 1.1f;
        if (inland < 0f)
        {
            // Both branches give WaterLevel at inland 0 and so join without a step. Further out
            // the bed falls towards banks: without noise, inland -4 gives an exponent of -4 * 0.33
            // = -1.32, so about 73 percent of -4.3 is reached, or -3.15.
            var banks = -4.3f + 1.3f * Strip.Patches(point, 10f) + 0.4f * Strip.Patches(point, 3f);
            return Strip.WaterLevel + banks * (1f - MathF.Exp(inland * (0.15f - inland * 0.045f)));
        }

        // Hills begin 2 units inland and are full at 9, which leaves a low rim for the beach.
        // Without noise, 9 units in on an isle of peak 2.2, the ground is 0.5 + 2.2 * 0.7 = 2.04
        // above the water.
        var hills = Scalar.SmoothStep(2f, 9f, inland) * peak * (0.7f + 0.35f * Strip.Patches(point, 3f));
        return Strip.WaterLevel + MathF.Min(inland * 0.3f, 0.5f) + hills;
    }

    public override Color ColorAt(Spot spot)
    {
        var (broad, fine) = (Strip.Patches(spot.At, 3f), Strip.Patches(spot.At, 0.75f));
        // Dark patches show most readily at a depth of 1.6, where the noise has to pass 0.38; one
        // unit deeper or shallower it has to pass 0.60.
        if (spot.Depth > 0f)
            return Over(
                Sand, Color.Hex(0x4C7F6C, 0.75f), 0.38f, 0.5f, broad + fine * 0.35f - MathF.Abs(spot.Depth - 1.6f) * 0.22f);

        var beach = Over(Sand.Shade(0.86f), Sand, -0.37f, -0.3f, spot.Height).Shade(1f + fine * 0.02f);
        var grass = Over(Color.Hex(0x8AAE68), Color.Hex(0x669E5C), -0.3f, 0.4f, broad + fine * 0.3f + spot.Height * 0.15f);
        // Noise added to the height frays the line where grass takes over from sand.
        var ground = Over(beach, grass.Shade(1f + fine * 0.04f), -0.06f, -0.02f, spot.Height + fine * 0.05f + broad * 0.03f);
        // The limits run downwards, so rock comes in as flatness falls from 0.66 to 0.55. The
        // height test keeps it off beaches and low banks.
        return spot.Height > 0.6f ? Over(ground, Color.Hex(0x9A9888), 0.66f, 0.55f, spot.Flatness) : ground;
    }

    public override void Dress(Plan plan)
    {
        BuildHighway(plan);
        BuildFishingVillage(plan);
        BuildHarbour(plan);
        BuildLighthouse(plan);
        BuildWindFarm(plan);
        BuildResort(plan);
        BuildOldTown(plan);

        // This is the noise that ColorAt calls broad, so trees gather where the grass is darker.
        plan.Strew(5000, Trees, (0.55f, 1.1f), spot => spot is { Height: > 0.03f, Flatness: > 0.65f }
            && Strip.Patches(spot.At, 3f) > -0.15f);
        plan.Strew(2200, Palms, (0.8f, 1.15f), spot => spot.Height is > -0.18f and < 0.2f);
        plan.Strew(2400, Boulders, (0.4f, 1.3f), spot => MathF.Abs(spot.Depth) < 0.3f && Strip.Patches(spot.At, 5f) > 0.35f);
    }

    private static void BuildHighway(Plan plan)
    {
        plan.Road(Asphalt, Whitewash, RoadX, 0f, Strip.Length, 2.7f);
        // A bridge has to overlap the isles at its ends. The first runs from 20 to 48, while the
        // isles it joins end at 25 and begin at 43.
        foreach (var (z, spans) in Bridges)
        {
            var length = spans * SpanLength;
            plan.Crossings.Add(Strip.Area(RoadX, z + length / 2f, 12f, length - 2f));
            for (var span = 0; span < spans; span++)
                plan.Put(BridgeSpan, RoadX, z + (span + 0.5f) * SpanLength, y: 0f);
        }
        // 88 and 102 lie 7 units either side of the middle of the bridge from 77 to 113, and 145
        // is the middle of the one from 131 to 159. The stays reach 6 units each way and so end on
        // the deck.
        foreach (var z in (float[])[88f, 102f, 145f])
            plan.Put(BridgePylons, RoadX, z, y: 0f);
    }

    private static void BuildFishingVillage(Plan plan)
    {
        Street(plan, -11f, -2f, 6);
        Street(plan, -5.3f, 3f, 2);
        plan.Put(Jetty(2f), -5f, 10.5f, 90f, y: -0.1f);
        plan.Float(Skiff, -3.7f, 11.6f, 70f);
        plan.Circle(Track, 7.8f, 20f, 1.9f);
        plan.Trail(Track, 0.55f, (8f, 20f), (10.5f, 21f), (11f, 18f), (11.5f, 15f));
        plan.Build(Houses[1], 11.6f, 22.4f, 20f);
        plan.Build(Houses[2], 12.4f, 19f, 100f);
        plan.Put(Jetty(3.2f), 10.5f, 15.3f, 185f, y: -0.1f);
        plan.Float(Skiff, 9.4f, 12.6f, 10f);
        plan.Float(Skiff, 11.3f, 12.2f, 170f);
    }

    private static void BuildHarbour(Plan plan)
    {
        plan.Pave(Concrete, 10.5f, 65f, 10f, 18f);
        plan.Helipad(Asphalt, Whitewash, 7.8f, 60f, 1.7f);
        Stack(plan, 8.4f, 65.3f, 4, 5);
        plan.Put(QuayCrane, 6.5f, 66f, -80f);
        plan.Put(QuayCrane, 6.5f, 71f, -110f);
        plan.Put(Warehouse, 12.8f, 70.5f);
        plan.Put(Warehouse, 12.8f, 65.5f);
        plan.Put(FuelTank, 11.5f, 58f);
        plan.Put(FuelTank, 11.5f, 60.6f);
        plan.Put(FuelTank, 14f, 59.3f);

        plan.Pave(Concrete, -12.3f, 61f, 5f, 13f);
        plan.Put(Warehouse, -11.6f, 57.5f);
        Stack(plan, -13f, 62f, 4, 3);
        Street(plan, -5.3f, 57f, 4);
    }

    private static void BuildLighthouse(Plan plan)
    {
        plan.Circle(Track, 7.8f, 100f, 1.8f);
        plan.Trail(Track, 0.5f, (8f, 100f), (9.5f, 103f), (11.5f, 105f), (11.3f, 107f));
        plan.Build(Lighthouse, 11f, 107.5f);
        plan.Build(Houses[0], 12.9f, 106.3f, 70f);
        plan.Float(Skiff, 5.2f, 108f, 30f);
    }

    private void BuildWindFarm(Plan plan)
    {
        plan.Pave(Concrete, 7.8f, 140f, 3.2f, 4.8f, slab: 1.6f);
        plan.Circle(Color.Hex(0xD6B25A), 7.8f, 140f, 1.25f, lineWidth: 0.12f);
        plan.Trail(Track, 0.55f, (8f, 142f), (7.5f, 147f), (9.5f, 150f), (8.5f, 155f));
        foreach (var (x, z) in ((float, float)[])[(10.5f, 134.5f), (8.5f, 155f), (11.5f, 160f), (-11.5f, 162f)])
        {
            // Offshore, HeightAt returns the sea bed, so the foot is raised to the water level at
            // least.
            var foot = MathF.Max(HeightAt(new Vector2(x, z)), Strip.WaterLevel);
            plan.Build(TurbineTower, x, z, y: foot);
            // The housing's face is 0.3 from the tower's axis, so 0.33 holds the rotor just in
            // front of it.
            plan.Add(CreateTurbineRotor, x, foot + 3.62f, z - 0.33f);
        }
    }

    private static void BuildResort(Plan plan)
    {
        plan.Helipad(Concrete, Whitewash, 7.8f, 180f, 1.7f);
        plan.Put(Jetty(9f), 8.5f, 184.5f, y: -0.1f);
        // Huts alternate one unit either side of the jetty's x of 8.5. Those on one side are 2.5
        // apart, enough for decks 1.3 wide.
        for (var hut = 0; hut < 5; hut++)
            plan.Float(Hut, hut % 2 == 0 ? 7.5f : 9.5f, 188f + hut * 1.25f);
        plan.Float(Skiff, 6f, 191.5f, -20f);
        plan.Strew(5000, Parasols, 1f, spot => spot is { Height: > -0.3f and < -0.12f, At.Y: > 170f and < 215f });
    }

    private static void BuildOldTown(Plan plan)
    {
        plan.Circle(Track, 7.8f, 220f, 1.9f);
        plan.Level(12.2f, 223f, 3.5f, 3.5f);
        plan.Fill(Track, 12.2f, 223f, 3.4f, 3.4f);
        plan.Build(Fort, 12.2f, 223f);
        plan.Trail(Track, 0.55f, (8f, 220f), (10f, 218f), (12f, 218.5f), (12.2f, 221f));
        Street(plan, -11f, 193f, 6);
        Street(plan, -13f, 195f, 4);
        Street(plan, -5.3f, 197f, 3);
    }

    private static void Street(Plan plan, float x, float z, int houses)
    {
        plan.Level(x, z + houses - 1f, 0.5f, houses * 2f - 2f);
        for (var i = 0; i < houses; i++)
        {
            // The seed comes from the position, so moving a street can change its houses.
            var seed = (int)(z + x) + i;
            // Each plot is as long as the spacing of 2.1, so the plots join into one lane.
            plan.Fill(Track, x, z + i * 2.1f, 1.9f, 2.1f, rounding: 0.5f);
            // Both picks rely on a hash from 0 to below 1; at 1 the house index would run past the
            // end. A hash of 0.6 gives 2.4, hence entry 2, and as a turn 180 degrees.
            plan.Build(
                Houses[(int)(Noise.Hash(seed) * Houses.Length)], x, z + i * 2.1f, 90f * (int)(Noise.Hash(seed, 1) * 4f), 0.9f);
        }
    }

    private readonly record struct Isle(float X, float Z, float HalfWidth, float HalfLength, float Peak)
    {
        /// <summary>About how far a point lies from the shore; below 0 at sea.</summary>
        public float Inland(Vector2 point)
        {
            var offset = Strip.Between(new Vector2(X, Z), point);
            var radii = new Vector2(HalfWidth, HalfLength);
            // This is 0 at the centre and 1 on the shore. The two lower limits prevent 0 / 0 at
            // the centre, where the result becomes about 10.
            var share = MathF.Max((offset / radii).Length(), 1e-3f);
            // Dividing by the slope of share turns it into a distance, exact along both axes: with
            // a half width of 6 and a point 3 to the side, 0.5 * 0.5 / (3 / 36) = 3. Elsewhere it
            // is an estimate, best near the shore.
            return (1f - share) * share / MathF.Max((offset / (radii * radii)).Length(), 1e-4f);
        }
    }
}
