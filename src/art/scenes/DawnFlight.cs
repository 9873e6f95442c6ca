/*
 * Builds a self-running backdrop that IntroScene and LoadingScene each create afresh through
 * Create. A camera at the origin looks along +Z at a painted sky and sun, with a belt of clouds
 * and three aircraft in between. CreateCloud spreads the clouds over the belt, and Drift carries
 * each one away and brings it back, so the belt stays filled without new objects. Horizon colours
 * both the sky and the haze, so far clouds melt into the background.
 */
using static Galewing.Art.Models.Solids;

namespace Galewing.Art.Scenes;

/// <summary>Three aircraft sweeping in from the sunrise over a sea of clouds, with the camera that sees them.</summary>
public static class DawnFlight
{
    private const int CloudCount = 46;
    private const float NearestCloud = 16;
    private const float CloudSpan = 120;
    private const float CloudSpeed = 9;

    private static readonly Color Horizon = Color.Hex(0xFFC489);

    private static readonly Gradient SkyColors = new(
        (0.00f, Color.Hex(0x6A5FA8)),
        (0.24f, Color.Hex(0xC98FB0)),
        (0.37f, Horizon),
        (0.44f, Color.Hex(0xF5A98C)),
        (0.58f, Color.Hex(0x6C8FD6)),
        (0.74f, Color.Hex(0x2456B0)),
        (1.00f, Color.Hex(0x0B1F55)));

    /// <summary>
    /// Static fields are set from top to bottom, so Horizon and SkyColors must stay above this
    /// line, which reads the gradient while the class is being set up.
    /// </summary>
    private static readonly Texture Sky = Texture.Generate(2, 512, (_, v) => SkyColors.Evaluate(v));

    private static readonly Lighting Light = new()
    {
        ToSun = new Vector3(0.7f, 0.65f, -0.1f),
        Sun = new Color(0.62f, 0.46f, 0.30f),
        Sky = new Color(0.68f, 0.68f, 0.86f),
        Bounce = new Color(0.52f, 0.46f, 0.76f),
        Shadow = Color.White,
        Haze = Horizon.WithAlpha(0.9f),
        HazeStart = 35,
        HazeEnd = 150,
    };

    /// <summary>
    /// Built on first use and then kept, so that the 46 clouds share one shape and differ only in
    /// place, turn and scale.
    /// </summary>
    private static Shape Cloud => field ??= Shape.Join(
        Puff(3.0f),
        Puff(2.2f).At(3.2f, -0.4f, 0.4f),
        Puff(2.0f).At(-3.1f, -0.5f, -0.3f),
        Puff(1.3f).At(5.3f, -0.8f, -0.2f));

    /// <summary>The player's own aircraft leads, and two of the others fly as its wingmen.</summary>
    public static SceneObject Create()
    {
        // Places 0 and 2 are used below, so there must be at least three other aircraft, or
        // creating the scene throws.
        var wingmen = FlownAircraft.Others.ToList();
        return new SceneObject("Dawn flight",
            new SceneObject("Camera").Turned(-3.5f, 0, 4).With(new Camera { FieldOfView = 44, Far = 400, Lighting = Light }),
            new SceneObject("Sky").At(0, 12, 200)
                .With(new SpriteRenderer(Sky, 130, 180) { Blend = Blend.Alpha, Layer = DrawLayer.World }),
            new SceneObject("Sun").At(24, -6, 190)
                .With(new SpriteRenderer(Textures.Glow, 80) { Color = Color.Hex(0xFFE0A0), Layer = DrawLayer.World, Order = 1 }),
            new SceneObject("Clouds", [.. Enumerable.Range(0, CloudCount).Select(CreateCloud)]),
            Flyer(FlownAircraft.Id, new Vector3(0.05f, 0.3f, 9.6f), phase: 0),
            Flyer(wingmen[0], new Vector3(3.1f, 3.6f, 23), phase: 2),
            Flyer(wingmen[2], new Vector3(-3.6f, 4.9f, 30), phase: 4));
    }

    private static Shape Puff(float radius) => Ball(Color.Hex(0xFFF4F0), radius, sides: 12).Scale(1, 0.75f, 1);

    private static SceneObject CreateCloud(int index)
    {
        var scatter = Grain.Offset(new Vector3(index, 0, 0), seed: 3);
        // Evenly spaced, about 2.6 apart: cloud 0 starts at 16 and cloud 45 at about 133.4, just
        // inside the far end at 136.
        var depth = NearestCloud + CloudSpan * index / CloudCount;
        // Steps of 0.618, wrapped at 1, scatter neighbours without clumps or chance. The factor
        // runs from -1 to 1 and the belt widens with depth: cloud 1 gets 0.236 of 11.7, which is
        // about 2.8 to the right.
        var across = (index * 0.618f % 1 * 2 - 1) * (8 + depth * 0.2f);
        return new SceneObject("Cloud").At(across, -11 + scatter.Y * 1.5f, depth).Turned(0, scatter.X * 40, 0)
            .Scaled(1.25f + scatter.Z * 0.3f)
            .With(new MeshRenderer(Cloud, Material.Scenery))
            .With(new Drift(new Vector3(0.1f, 0, 1) * CloudSpeed, NearestCloud, CloudSpan));
    }

    /// <summary>
    /// The outer node holds place and heading while Bob sits on the inner one, so the bobbing has a
    /// node of its own. Different phases keep the three from moving in step.
    /// </summary>
    private static SceneObject Flyer(string aircraftId, Vector3 place, float phase)
    {
        var frame = Airframe.Of(aircraftId);
        var craft = new SceneObject(aircraftId, Trail(frame.WingTip), Trail(frame.WingTip with { X = -frame.WingTip.X }))
            .With(new MeshRenderer(frame.Whole)).With(new Bob(phase));
        return new SceneObject("Flyer", craft).At(place).Turned(16, 205, 24);
    }

    /// <summary>
    /// The tube starts at the wing tip and thins to almost nothing 16 units along -Z.
    /// </summary>
    public static SceneObject Trail(Vector3 wingTip) => new SceneObject("Trail").At(wingTip).With(new MeshRenderer(
        Tube(Color.White.WithAlpha(0.3f), 4, (0.001f, -16), (0.06f, -3), (0.015f, 0)),
        Material.Transparent with { Layer = DrawLayer.Effects }));

    /// <summary>Moves away from the camera, and starts again near it.</summary>
    private sealed class Drift(Vector3 velocity, float nearest, float span) : Component, IUpdatable
    {
        public void Update()
        {
            var place = Node.LocalPosition + velocity * Time.RealDelta;
            // Steps back by the time a whole span takes, 120 / 9 or 13.3 seconds, so a cloud at
            // 136.1 returns to 16.1 and keeps its distance to the others. The sideways drift of 12
            // is undone too. This needs a velocity with positive Z.
            Node.LocalPosition = place.Z > nearest + span ? place - velocity * (span / velocity.Z) : place;
        }
    }
}
