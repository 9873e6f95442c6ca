namespace Galewing.Art.Scenes;

/// <summary>The player's aircraft circling the home islands on a fine morning. It is the islands that turn.</summary>
public static class HomePatrol
{
    private const float Altitude = 24;
    private const float TurnDegreesPerSecond = 1.6f;

    private static readonly Color Horizon = Color.Hex(0xFFE9C8);

    private static readonly Lighting Light = new()
    {
        ToSun = new Vector3(-0.65f, 0.7f, -0.2f),
        Sun = new Color(0.58f, 0.48f, 0.32f),
        Sky = new Color(0.64f, 0.7f, 0.84f),
        Bounce = new Color(0.4f, 0.6f, 0.7f),
        Shadow = Color.White,
        Haze = Color.Hex(0xC8ECFA, 0.95f),
        HazeStart = 90,
        HazeEnd = 560,
    };

    private static readonly Sprite SkyPicture = Pen.Plate("morning", (pen, width, height) =>
    {
        var (far, near) = (Ink.Down(0xFFF6E6, 0xF4DCD0), Ink.Down(0xFFFFFF, 0xFFF0DC, 0xC8DCF0));
        pen.Fill(Figure.Box(0, 0, width, height), Ink.Down(0x123E9C, 0x1F68CE, 0x4AA2EA, 0xA6DCF4, Horizon, Horizon))
            .Fill(Figure.Circle(70, height * 0.72f, 260),
                Ink.Outward(Ink.White(1), Color.Hex(0xFFF0B8, 0.45f), Color.Hex(0xFFF0B8, 0)))
            .Cumulus(230, height * 0.85f, 110, far).Cumulus(520, height * 0.85f, 170, far)
            .Cumulus(20, height * 0.87f, 120, near).Cumulus(370, height * 0.87f, 80, near).Cumulus(600, height * 0.87f, 100, near)
            .Cumulus(560, height * 0.58f, 60, Ink.White(0.5f)).Cumulus(60, height * 0.3f, 70, Ink.White(0.16f));
    });

    private static readonly Texture Sky = Texture.Paint(640, 560, canvas => SkyPicture.Paint(canvas, new(0, 0, 640, 560)));

    public static SceneObject Create()
    {
        var camera = new SceneObject("Camera", [.. Airframe.Ids.Select(CreateAircraft)]).At(0, Altitude, 0).Turned(6.5f, 0, 0)
            .With(new Camera { FieldOfView = 44, Near = 2, Far = 900, Lighting = Light, Background = Horizon });
        var sky = new SceneObject("Sky").At(0, 172, 700)
            .With(new SpriteRenderer(Sky, 330, 289) { Blend = Blend.Alpha, Layer = DrawLayer.World });
        return new SceneObject("Home patrol", camera.With(sky),
            HomeIslands.Create().At(26, 0, 215).With(new Turntable(TurnDegreesPerSecond)));
    }

    private static SceneObject CreateAircraft(string id)
    {
        var frame = Airframe.Of(id);
        var size = frame.Whole.Bounds.Size;
        var craft = new SceneObject("Craft")
            .With(new MeshRenderer(frame.Whole, Material.Lit with { CastsShadows = false }), new Bob(0));
        foreach (var side in new[] { new Vector3(-1, 1, 1), Vector3.One })
            craft.With(DawnFlight.Trail(frame.WingTip * side), Trails.PlasmaJet(0.45f, 1.6f).At(frame.Exhaust * side));

        return new SceneObject(id, craft).At(0, -0.1f, 3.0f * MathF.Max(size.X, size.Z)).Turned(14, 146, -22)
            .With(new HangarPlaneViewData(id)).Inactive();
    }

    private sealed class Turntable(float degreesPerSecond) : Component, IUpdatable
    {
        public void Update() => Node.LocalRotation = Rotations.Yaw(Time.Real * degreesPerSecond % 360);
    }
}
