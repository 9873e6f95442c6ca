/*
 * Builds the menu's backdrop: a fixed camera carrying the aircraft, and three places ahead of it
 * that turn slowly to suggest flight. Create starts with the islands active and the other places
 * off; switching the active place is left to the caller, who finds them through PlacesOf. When a
 * place is enabled, its Weather gives the shared camera a light and a background, and builds sky
 * and ground if they do not exist yet. The sky hangs on the camera and stays still, while the
 * ground hangs on the place and turns with it.
 */
using SkiaSharp;

namespace Galewing.Art.Scenes;

/// <summary>
/// The player's aircraft circling the home of a chapter: the islands on a fine morning, the canyon at sunset, the polar
/// base at night. It is the ground that turns.
/// </summary>
public static class HomePatrol
{
    private const float Altitude = 24;
    private const float TurnDegreesPerSecond = 1.6f;

    private static readonly Lighting Morning = new()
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

    /// <summary>
    /// Keeps the sun and sky of the canyon level but stretches its haze. The middle of a place is
    /// about 215 units away and its props reach some 180 further, which the range of 90 to 560
    /// takes in.
    /// </summary>
    private static readonly Lighting Sunset = CanyonWeather.Sunset.Lighting with
    {
        Haze = Color.Hex(0xF2B08C, 0.95f),
        HazeStart = 90,
        HazeEnd = 560,
    };

    private static readonly Lighting Night = ArcticWeather.Moonlit.Lighting with
    {
        Haze = Color.Hex(0x24406E, 0.95f),
        HazeStart = 80,
        HazeEnd = 520,
    };

    /// <summary>
    /// Each horizon colour is used twice, at the foot of the painted sky and as the camera's
    /// background, so that the two meet without a seam. It closes the gradient twice to give an
    /// even band there.
    /// </summary>
    private static readonly Color MorningHorizon = Color.Hex(0xFFE9C8);
    private static readonly Color SunsetHorizon = Color.Hex(0xF6B48A);
    private static readonly Color NightHorizon = Color.Hex(0x2A4C86);

    private static readonly Sprite MorningSky = Pen.Plate("morning", (pen, width, height) =>
    {
        var (far, near) = (Ink.Down(0xFFF6E6, 0xF4DCD0), Ink.Down(0xFFFFFF, 0xFFF0DC, 0xC8DCF0));
        pen.Fill(Figure.Box(0, 0, width, height),
                Ink.Down(0x123E9C, 0x1F68CE, 0x4AA2EA, 0xA6DCF4, MorningHorizon, MorningHorizon))
            .Fill(Figure.Circle(70, height * 0.72f, 260),
                Ink.Outward(Ink.White(1), Color.Hex(0xFFF0B8, 0.45f), Color.Hex(0xFFF0B8, 0)))
            .Cumulus(230, height * 0.85f, 110, far).Cumulus(520, height * 0.85f, 170, far)
            .Cumulus(20, height * 0.87f, 120, near).Cumulus(370, height * 0.87f, 80, near).Cumulus(600, height * 0.87f, 100, near)
            .Cumulus(560, height * 0.58f, 60, Ink.White(0.5f)).Cumulus(60, height * 0.3f, 70, Ink.White(0.16f));
    });

    private static readonly Sprite SunsetSky = Pen.Plate("sunset", (pen, width, height) =>
    {
        var streak = Ink.Across(Color.Hex(0xFF9A8C, 0), Color.Hex(0xFFB4A0, 0.8f), Color.Hex(0xE8849C, 0.5f));
        pen.Fill(Figure.Box(0, 0, width, height),
                Ink.Down(0x1E2460, 0x4A3A84, 0x9A5A92, 0xE8867A, 0xF8B07C, SunsetHorizon, SunsetHorizon))
            .Fill(Figure.Circle(130, height * 0.86f, 300),
                Ink.Outward(Color.Hex(0xFFF2C0, 1), Color.Hex(0xFFC070, 0.5f), Color.Hex(0xFF9060, 0)))
            .Fill(Figure.Circle(130, height * 0.86f, 46), Color.Hex(0xFFF4D0))
            .Fill(Figure.Box(240, height * 0.62f, 420, 10, 5), streak).Fill(Figure.Box(-20, height * 0.68f, 300, 8, 4), streak)
            .Fill(Figure.Box(360, height * 0.74f, 300, 12, 6), streak).Fill(Figure.Box(60, height * 0.45f, 260, 7, 3), streak);
    });

    private static readonly Sprite NightSky = Pen.Plate("night", (pen, width, height) =>
    {
        pen.Fill(Figure.Box(0, 0, width, height), Ink.Down(0x040820, 0x0C1644, 0x1A3070, NightHorizon, NightHorizon));
        foreach (var star in Enumerable.Range(0, 140))
        {
            // The power of 1.4 crowds stars towards the top: a hash of 0.5 becomes 0.38, so the
            // star lies at 0.30 of the height and not at 0.40. None falls into the lowest fifth.
            var (x, y) = (Noise.Hash(star, 1) * width, MathF.Pow(Noise.Hash(star, 2), 1.4f) * height * 0.8f);
            pen.Fill(Figure.Circle(x, y, 0.8f + 1.6f * Noise.Hash(star, 3)), Ink.White(0.4f + 0.5f * Noise.Hash(star, 4)));
        }

        foreach (var (band, rgb) in ((uint[])[0x38E8B0, 0x6CF0C8, 0x48B4E8]).Index())
        {
            // The upper edge runs from left to right and the lower one back again, so the outline
            // closes without crossing itself. Adding the band number to the sines shifts the
            // waves, so the three ribbons do not run parallel.
            var ribbon = Figure.Polygon([.. Enumerable.Range(0, 33).Select(i => new SKPoint(i * width / 32,
                    height * (0.2f + 0.05f * band) + 30 * MathF.Sin(i * 0.45f + band * 1.7f))),
                .. Enumerable.Range(0, 33).Reverse().Select(i => new SKPoint(i * width / 32,
                    height * (0.34f + 0.05f * band) + 40 * MathF.Sin(i * 0.4f + band)))]);
            pen.Glow(ribbon, Color.Hex(rgb, 0.28f), 24);
        }

        pen.Fill(Figure.Circle(430, height * 0.36f, 90), Ink.Outward(Color.Hex(0xE8F0FF, 0.5f), Color.Hex(0xC0D4FF, 0)))
            .Fill(Figure.Circle(430, height * 0.36f, 28), Color.Hex(0xF2F6FF));
    });

    public static SceneObject Create()
    {
        // The aircraft are children of the camera, so they keep their place in the picture. All of
        // them start inactive.
        var camera = new SceneObject("Camera", [.. Airframe.Ids.Select(CreateAircraft)]).At(0, Altitude, 0).Turned(6.5f, 0, 0)
            .With(new Camera { FieldOfView = 44, Near = 2, Far = 900, Lighting = Morning, Background = MorningHorizon });
        // The three places share this one camera, and the one enabled last decides its light. Only
        // one should therefore be active at a time.
        var lens = camera.Require<Camera>();
        return new SceneObject("Home patrol", camera,
            Place("Islands", HomeIslands.Create, MorningSky, Morning, MorningHorizon),
            Place("Canyon", HomeCanyon.Create, SunsetSky, Sunset, SunsetHorizon).Inactive(),
            Place("Arctic", HomeArctic.Create, NightSky, Night, NightHorizon).Inactive());

        // The node lies ahead of the camera and a little to the right. Its ground is added below
        // it, so Turntable swings the whole scene around this point.
        SceneObject Place(string name, Func<SceneObject> ground, Sprite sky, Lighting light, Color horizon) =>
            new SceneObject(name).At(26, 0, 215)
                .With(new Turntable(TurnDegreesPerSecond), new Weather(lens, sky, light, horizon, ground));
    }

    /// <summary>The places of a patrol that <see cref="Create"/> made, in the order of the chapters.</summary>
    public static IReadOnlyList<SceneObject> PlacesOf(SceneObject patrol) =>
        [.. patrol.Children.Where(child => child.Get<Weather>() is not null)];

    /// <summary>
    /// Uses two nodes: the outer one holds distance and pose, while the inner one carries the mesh,
    /// trails and Bob, so the bobbing leaves the pose untouched.
    /// </summary>
    private static SceneObject CreateAircraft(string id)
    {
        var frame = Airframe.Of(id);
        var size = frame.Whole.Bounds.Size;
        var craft = new SceneObject("Craft")
            .With(new MeshRenderer(frame.Whole, Material.Lit with { CastsShadows = false }), new Bob(0));
        // Multiplying by (-1, 1, 1) mirrors a point to the other wing: (2, 0.1, -0.5) becomes (-2,
        // 0.1, -0.5). Each pass thus adds one wing trail and one jet.
        foreach (var side in new[] { new Vector3(-1, 1, 1), Vector3.One })
            craft.With(DawnFlight.Trail(frame.WingTip * side), Trails.PlasmaJet(0.45f, 1.6f).At(frame.Exhaust * side));

        // The distance grows with the larger of width and length, so big and small aircraft fill a
        // similar share of the picture. One that is 4 units across stands 12 units away.
        return new SceneObject(id, craft).At(0, -0.1f, 3.0f * MathF.Max(size.X, size.Z)).Turned(14, 146, -22)
            .With(new HangarPlaneViewData(id)).Inactive();
    }

    /// <summary>
    /// Gives the camera the light and the sky of its place while that is shown. Sky and ground are made the first time,
    /// so that a menu holds no more than the places that it has shown.
    /// </summary>
    private sealed class Weather(Camera camera, Sprite skyPicture, Lighting light, Color horizon, Func<SceneObject> ground)
        : Component
    {
        /// <summary>
        /// Null until the place is first enabled. It also stands for the ground, which is made in
        /// the same step and has no field of its own.
        /// </summary>
        private SceneObject? _sky;

        protected override void OnEnabled()
        {
            // Set on every enabling and not just the first, because another place may have changed
            // the camera since.
            camera.Lighting = light;
            camera.Background = horizon;
            if (_sky is null)
            {
                camera.Node.With(_sky = CreateSky());
                Node.With(ground());
            }

            // Needed when the place returns, since OnDisabled has hidden the sky. The sky is not a
            // child of this node, so it has to be switched by hand.
            _sky.SetActive(true);
        }

        /// <summary>
        /// The null check covers a place that is disabled before it was ever shown.
        /// </summary>
        protected override void OnDisabled() => _sky?.SetActive(false);

        /// <summary>
        /// The distance of 700 lies beyond the end of the haze and within the camera's far limit of
        /// 900. The 330 by 289 quad keeps the proportions of the 640 by 560 painting; change them
        /// together.
        /// </summary>
        private SceneObject CreateSky() => new SceneObject("Sky").At(0, 172, 700).With(new SpriteRenderer(
            Texture.Paint(640, 560, canvas => skyPicture.Paint(canvas, new(0, 0, 640, 560))), 330, 289)
        {
            Blend = Blend.Alpha,
            Layer = DrawLayer.World,
        });
    }

    private sealed class Turntable(float degreesPerSecond) : Component, IUpdatable
    {
        /// <summary>
        /// The angle comes from the clock and is not summed up frame by frame, so a hidden place
        /// returns at the angle it would have reached. At 1.6 degrees per second a full turn takes
        /// 225 seconds; after 300 seconds, 480 % 360 gives 120 degrees.
        /// </summary>
        public void Update() => Node.LocalRotation = Rotations.Yaw(Time.Real * degreesPerSecond % 360);
    }
}
