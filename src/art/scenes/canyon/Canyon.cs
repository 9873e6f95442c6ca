/*
 * Describes one strip of river canyon, with X across it and Z along it. Meander bends the river
 * and both walls together, and WallAt says where a wall's foot stands, for the ground in HeightAt
 * as well as for the rock blocks of RaiseWall. Dress lays the road, raises the walls, fills the
 * bays with buildings and strews plants and boulders last. The weather changes only light, water
 * colours and caustics, so the six slots share the same ground.
 */
using static Galewing.Art.Scenes.CanyonProps;
using static Galewing.Art.Scenes.CommonProps;

namespace Galewing.Art.Scenes;

/// <summary>A red river canyon at sunset. The river keeps to the left wall, and a service road to the right.</summary>
public sealed class Canyon(CanyonWeather weather) : Place
{
    private const float RoadX = 3.75f;
    /// <summary>
    /// Rock blocks near a bridge get this many beds, and BuildBridges takes the height of the deck
    /// from the same number, so the rails meet the cliff tops.
    /// </summary>
    private const int BridgeBeds = 5;

    private static readonly Color Slabs = Color.Hex(0x948579);
    private static readonly Color Tracks = Color.Hex(0x6E4636, 0.18f);
    private static readonly float[] BridgeZs = [46f, 168f];

    /// <summary>Stretches where a wall stands back, and how far.</summary>
    private static readonly Bay[] LeftBays = [new(100f, 13f, 5.5f), new(138f, 9f, 4f), new(205f, 10f, 6f)];

    /// <summary>
    /// Each bay makes room for something: the oil field at 12, the refinery at 78, the village at
    /// 135 and the depot at 195. Move them together.
    /// </summary>
    private static readonly Bay[] RightBays = [new(12f, 9f, 4f), new(78f, 15f, 7f), new(135f, 9f, 4f), new(195f, 13f, 6f)];

    /// <summary>
    /// The index is the slot, so there must be an entry for each slot below Strip.TileCount.
    /// </summary>
    private static readonly Canyon[] Slots =
    [
        new(CanyonWeather.Sunset),
        new(CanyonWeather.Afternoon),
        new(CanyonWeather.Golden),
        new(CanyonWeather.Dust),
        new(CanyonWeather.Dusk),
        new(CanyonWeather.Embers),
    ];

    public override string Name => "Canyon";
    public override Lanes Lanes { get; } = new(Water: (-5.5f, -2f), Land: (1.5f, 6f), Pad: (-9.5f, -7.5f));
    public override float CausticsStrength => weather.CausticsStrength;
    public override Lighting Lighting => weather.Lighting;
    public override Gradient WaterColors => weather.WaterColors;

    public override Place InSlot(int slot) => Slots[slot];

    public override float HeightAt(Vector2 point)
    {
        var bend = Meander(point.Y);
        // The third left bay holds a lake. At its middle the left bank moves out by 6 * 0.35 * 2,
        // or 4.2. Adding a bay before it would move the lake.
        var lake = LeftBays[2].At(point.Y) * 0.35f;
        var (left, right) = (-6.9f + bend * 1.3f - lake * 2f, -0.7f + bend * 1.3f);
        // Negative in the river and positive on either bank. In mid-river, without bend or noise,
        // it is -3.1, and the bed is held to 2.2 deep.
        var ashore = MathF.Max(left - point.X, point.X - right) + Strip.Patches(point, 3f) * 0.8f;
        if (ashore < 0f)
            return Strip.WaterLevel + MathF.Max(ashore * 0.75f, -2.2f);

        // Rubble starts 1.6 before the wall's foot and is full 2.5 behind it. Multiplying by
        // ashore, up to 1, lets it fade out at the water. At x 0 the sign is 0 and the right wall
        // is used, which is too far off to matter.
        var scree = Scalar.SmoothStep(-1.6f, 2.5f, MathF.Abs(point.X) - WallAt(MathF.Sign(point.X), point.Y));
        return Strip.WaterLevel + MathF.Min(ashore * 0.4f, 0.45f + 0.12f * Strip.Patches(point, 2f))
            + scree * MathF.Min(ashore, 1f) * (1.7f + 0.6f * Strip.Patches(point, 2f));
    }

    public override Color ColorAt(Spot spot)
    {
        var (broad, fine) = (Strip.Patches(spot.At, 5f), Strip.Patches(spot.At, 0.75f));
        var silt = Color.Hex(0xBFA07A).Shade(1f + fine * 0.05f);
        if (spot.Depth > 0f)
            return silt;

        var dust = Over(Color.Hex(0xB49674), Color.Hex(0x9A7660), -0.1f, 0.1f, broad + fine * 0.3f)
            .Shade(1f + fine * 0.03f + Strip.Patches(new Vector2(spot.At.X * 0.35f, spot.At.Y + broad * 1.5f), 0.5f) * 0.05f);
        // The layers follow the height: silt turns green up the bank, gives way to dust between
        // -0.13 and -0.02, and to red rubble from 0.25 to 0.7. The noise added to each height
        // frays the borders.
        var bank = Over(silt, Color.Hex(0x6E8858, 0.85f), -0.1f, 0.25f, broad + fine * 0.5f + (spot.Height + 0.25f) * 2f);
        var floor = Over(bank, dust, -0.13f, -0.02f, spot.Height + fine * 0.03f);
        return Over(floor, Color.Hex(0x9A624A), 0.25f, 0.7f, spot.Height + fine * 0.15f);
    }

    public override void Dress(Plan plan)
    {
        plan.Road(Color.Hex(0x6A6868), Color.Hex(0xD9CBB0), RoadX, 0f, Strip.Length, 2.6f);
        // Shared by both walls, so that the second can reuse blocks cut for the first.
        var quarry = new Dictionary<(float, int), Shape>();
        RaiseWall(plan, quarry, side: -1);
        RaiseWall(plan, quarry, side: 1);
        BuildBridges(plan);
        BuildOilField(plan);
        BuildRefinery(plan);
        BuildVillage(plan);
        BuildDepot(plan);

        plan.Strew(
            4200, Cottonwoods, (0.8f, 1.7f), spot => spot.Height is > -0.35f and < -0.04f && Strip.Patches(spot.At, 3f) > 0.05f);
        plan.Strew(1500, Scrub, (0.4f, 0.9f), spot => spot.Height is > -0.2f and < 1f);
        plan.Strew(480, Cacti, (0.9f, 1.3f), spot => spot.Height is > -0.03f and < 0.8f);
        // Two bands, as "and" binds before "or": boulders lie in the shallows or up on the rubble,
        // but not on the flat between.
        plan.Strew(1000, Boulders, (0.35f, 1.3f), spot => spot.Height is > -0.7f and < -0.3f or > 0.15f and < 1.2f);
    }

    /// <summary>
    /// Stays within 1.15 to either side. The two waves repeat together only every 120 units, which
    /// hides the pattern.
    /// </summary>
    private static float Meander(float z) => MathF.Sin(z * MathF.Tau / 40f) * 0.55f + MathF.Sin(z * MathF.Tau / 24f + 1f) * 0.6f;

    /// <summary>How far from the middle a wall's foot stands.</summary>
    private static float WallAt(int side, float z)
    {
        // These are distances from the middle, so the opposite signs move both walls the same way:
        // a bend of 1 takes the left foot from x -7.7 to -6.9 and the right one from 7.4 to 8.
        var foot = side < 0 ? 7.7f - Meander(z) * 0.8f : 7.4f + Meander(z) * 0.6f;
        var toPad = MathF.Abs(Scalar.Repeat(z, Strip.TileLength) - Strip.TileLength / 2f);
        // Around the middle of each tile the left wall gives way to the Pad lane: its foot is at
        // 10.3 within 6 units and back in line from 8.5.
        var setBack = side < 0 ? (10.3f - foot) * Scalar.SmoothStep(8.5f, 6f, toPad) : 0f;
        foreach (var bay in side < 0 ? LeftBays : RightBays)
            setBack = MathF.Max(setBack, bay.At(z));
        return foot + setBack;
    }

    private static void RaiseWall(Plan plan, Dictionary<(float, int), Shape> quarry, int side)
    {
        const int blocks = 60;
        for (var block = 0; block < blocks; block++)
        {
            // Keeps the hashes of the walls apart: block 3 has seed 6 on the left and 508 on the
            // right. The back row adds 1000.
            var seed = block * 2 + side + 1 + (side > 0 ? 500 : 0);
            var z = (block + Noise.Hash(seed, 1) * 0.5f) * Strip.Length / blocks;
            var carriesBridge = BridgeZs.Any(bridge => MathF.Abs(bridge - z) < 5f);
            // Only four half widths occur, 2.2 to 3.4 in steps of 0.4. With 2 to 6 beds in front
            // and 5 to 8 behind at a half width of 4, at most 24 different blocks are cut.
            var (halfWidth, foot) =
                (2.2f + MathF.Floor(Noise.Hash(seed, 2) * 4f) * 0.4f, WallAt(side, z) + Noise.Hash(seed, 3) * 0.7f);
            var frontBeds = carriesBridge ? BridgeBeds : 2 + (int)(Noise.Hash(seed, 4) * 4.4f);
            var backBeds = carriesBridge ? BridgeBeds : 6 + (int)(Noise.Hash(seed, 5) * 3f);
            // Adding the half width keeps the front face near the foot, however wide the block is.
            PutMesa(plan, quarry, side * (foot + halfWidth), z, halfWidth, frontBeds, seed);
            // A back row stands behind every other block, except in deep bays, where the foot is
            // 11 or more from the middle.
            if (block % 2 == 0 && foot < 11f)
                PutMesa(plan, quarry, side * (foot + 6.6f), z + 1f, 4f, backBeds, seed + 1000);
        }
    }

    /// <param name="quarry">The blocks cut so far, by size: turned about, a few serve for both walls.</param>
    private static void PutMesa(
        Plan plan, Dictionary<(float, int), Shape> quarry, float x, float z, float halfWidth, int beds, int seed)
    {
        // The seed shapes a block only when its size is first asked for. Later ones reuse it, and
        // the turn taken from their own seed hides the likeness.
        if (!quarry.TryGetValue((halfWidth, beds), out var block))
            quarry[(halfWidth, beds)] = block = Mesa(halfWidth, halfWidth * 0.6f + 1.9f, beds, seed);

        // Each stands a hair higher or lower than its neighbours, so that their ledges do not flicker through each other.
        var yaw = Noise.Hash(seed, 6) * 50f - 25f + (Noise.Hash(seed, 7) < 0.5f ? 180f : 0f);
        plan.Put(block, x, z, yaw, y: Noise.Hash(seed, 8) * -0.08f);
        // Marked before Dress strews its plants and boulders.
        plan.Clearings.Add(Strip.Area(x, z, halfWidth * 1.3f, halfWidth * 1.3f));
        Shape[] growth = [.. Scrub, .. Boulders, Cacti[1]];
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(Noise.Hash(seed, 20 + i) * MathF.Tau);
            // Relies on a hash below 1, as 1 would index past the end.
            var shape = growth[(int)(Noise.Hash(seed, 30 + i) * growth.Length)];
            plan.Put(shape, x + cos * halfWidth * 0.45f, z + sin * halfWidth * 0.45f, i * 80f, 0.45f + i * 0.1f, MesaTop(beds));
        }
    }

    private static void BuildBridges(Plan plan)
    {
        foreach (var z in BridgeZs)
        {
            plan.Put(RailBridge, 0f, z, y: MesaTop(BridgeBeds) + 0.1f);
            plan.Build(BridgePier, -0.2f, z, y: 0f);
        }
    }

    private static void BuildOilField(Plan plan)
    {
        // The ground is levelled before the pumps and the derrick are built on it.
        plan.Level(8.5f, 12f, 3f, 10f);
        plan.Trail(Tracks, 0.9f, (5.2f, 4f), (7f, 7f), (7.2f, 15f), (5.2f, 20f));
        plan.Build(PumpJack, 8.7f, 8f, 20f);
        plan.Build(PumpJack, 9f, 15.5f, -30f);
        plan.Build(Derrick, 9f, 11.7f, 15f);
        plan.Level(-10f, 100f, 3f, 12f);
        plan.Build(Derrick, -9.5f, 106f, 30f);
        plan.Build(PumpJack, -9.4f, 94.5f, 60f);
        plan.Build(OilTank, -11.3f, 100f, scale: 0.8f);
    }

    private static void BuildRefinery(Plan plan)
    {
        plan.Pave(Slabs, 10.2f, 78f, 8f, 22f);
        foreach (var z in (float[])[69f, 71.8f])
        {
            plan.Put(OilTank, 8.6f, z);
            plan.Put(OilTank, 11.3f, z);
        }
        plan.Put(Cracker, 8.6f, 76f);
        plan.Put(Cracker, 11.6f, 81f, 90f);
        plan.Put(GasSphere, 8.4f, 80f);
        plan.Put(GasSphere, 8.4f, 82.3f);
        plan.Put(Workshop, 8.6f, 86.5f);
        plan.Put(Chimney, 11f, 76f);
        plan.Put(Chimney, 11f, 85.5f);
        // The plume and the flare share x and z with the two chimneys above, so move them in
        // pairs.
        plan.Add(() => Plume(Color.Hex(0xD8B8A8, 0.55f)), 11f, 4.3f, 76f);
        plan.Add(CreateFlare, 11f, 4.5f, 85.5f);
        // Eleven lengths, from z 58 to 98, which is just the stretch where the bay at 78 has any
        // depth.
        for (var z = 58f; z < 100f; z += 4f)
            plan.Build(Pipes, 6.7f, z, y: 0f);
    }

    private static void BuildVillage(Plan plan)
    {
        (float, float)[] homes =
            [(7.6f, 131f), (9.6f, 133f), (7.7f, 135f), (9.8f, 136.6f), (7.6f, 139f), (-9f, 134.5f), (-10.8f, 137f)];
        foreach (var (x, z) in homes)
        {
            plan.Level(x, z, 1f, 1f);
            // The whole part of z picks the model, odd or even, and seeds a turn of up to 12
            // degrees either way.
            plan.Build(Adobes[(int)z % 2], x, z, Noise.Hash((int)z) * 24f - 12f);
        }
        plan.Put(Jetty(1.8f), 0.4f, 134f, -90f, y: -0.05f);
        // Leads from the jetty to the road, whose edge is at x 2.45.
        plan.Trail(Tracks, 0.6f, (0.6f, 134f), (1.6f, 134.4f), (2.3f, 133.6f));
    }

    private static void BuildDepot(Plan plan)
    {
        plan.Pave(Slabs, 9.6f, 195f, 6.6f, 18f);
        plan.Helipad(Color.Hex(0x6C605E), Enamel, 8.4f, 189f, 1.7f);
        Stack(plan, 7.2f, 193f, 3, 3);
        plan.Put(Crane(Verdigris), 10.4f, 194.5f, -70f);
        plan.Put(Workshop, 7.8f, 200.5f);
        plan.Put(Workshop, 10.1f, 200.5f);
        // Two thin pillars on the other side, standing in the lake and sunk by 0.4. They are cut
        // directly because their sizes occur nowhere in the walls.
        plan.Put(Mesa(1f, 1.2f, 5, seed: 77), -9f, 206.5f, y: -0.4f);
        plan.Put(Mesa(0.7f, 0.8f, 3, seed: 78), -7.4f, 204.3f, y: -0.4f);
    }

    private readonly record struct Bay(float Z, float HalfLength, float Depth)
    {
        /// <summary>
        /// The limits run downwards: full depth up to HalfLength - 1 from the middle and none from
        /// HalfLength + 5. The bay at 205 is 6 deep from 196 to 214 and gone at 190 and 220.
        /// </summary>
        public float At(float z) =>
            Depth * Scalar.SmoothStep(
                HalfLength + 5f, HalfLength - 1f, MathF.Abs(Strip.Between(new Vector2(0f, Z), new Vector2(0f, z)).Y));
    }
}
