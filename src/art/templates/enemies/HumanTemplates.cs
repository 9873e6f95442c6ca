/*
 * Builds the person whom the player rescues, with the rings, speech bubbles and result marks
 * around them. Register stores one factory for each footing, and both go through Create, which
 * makes the pieces, gives references to them to a HumanView, and then hangs those same pieces
 * under one root. The bubbles and marks start inactive, and the animator changes state on
 * parameters named by HumanView. Textures are static and shared between castaways, while scene
 * objects are built anew in each call.
 */
using SkiaSharp;
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The castaways, on land and on a raft. They lean back, to be seen from the air.</summary>
public static class HumanTemplates
{
    /// <summary>
    /// Shared by the four rings, so that they lie on one another, and by the area given to
    /// UnderButtons.
    /// </summary>
    private const float GaugeRadius = 2.5f;
    private const int BubblePixels = 128;
    private const float BubbleSize = 3f;

    /// <summary>
    /// Places the bubble and also tells KeptClearOfHud where it belongs, so both uses must agree.
    /// </summary>
    private static readonly Vector3 BubblePlace = new(0f, 0f, 3.6f);

    private const uint Leaf = 0x12883A;
    private const uint Ember = 0xE8590C;

    private static readonly Texture Waiting = Bubble(pen => pen.Write("SOS", 50, 42, 34, Theme.Navy));

    /// <summary>Points down at the castaway: fly over here.</summary>
    private static readonly Texture Calling = Bubble(pen => pen
        .Write("HELP", 50, 33, 24, Leaf)
        .Stroke(Figure.Svg("M36 46 50 59 64 46"), Leaf, 9));

    // The button is held all along: what the castaway asks is that the plane stays in the ring.
    private static readonly Texture Holding = Bubble(pen => pen.Write("STAY", 50, 42, 28, Leaf));
    private static readonly Texture Recalling = Bubble(pen => pen.Write("BACK!", 50, 42, 25, Ember));

    /// <summary>
    /// The white disc of radius 46 goes down first, so that a rim 6 wide shows around the green one
    /// of 40.
    /// </summary>
    private static readonly Texture Tick = Badge("tick", pen => pen
        .Fill(Figure.Circle(50, 50, 46), Color.White)
        .Fill(Figure.Circle(50, 50, 40), Theme.Green)
        .Stroke(Figure.Svg("M29 52 44 66 72 36"), Color.White, 12));

    private static readonly Texture Cross = Badge("cross", pen => pen
        .Fill(Figure.Circle(50, 50, 44), Color.Hex(0x5B6170, 0.85f))
        .Stroke(Figure.Svg("M33 33 67 67M67 33 33 67"), Color.Hex(0xFF8A8A), 11));

    public static void Register(ResourceStore store)
    {
        store.AddTemplate($"{ResourcesContent.HumanSubfolder}/Prefabs/castaway", () => Create());
        // The raft is made inside the factory, so that each castaway gets one of its own.
        store.AddTemplate($"{ResourcesContent.HumanSubfolder}/Prefabs/castaway_raft", () => Create(Piece(Castaway.Raft)));
    }

    /// <summary>
    /// Whatever is passed as footing shares a group with the ground signal, and the Board state
    /// hides that group. A raft therefore vanishes as its castaway boards.
    /// </summary>
    private static SceneObject Create(params SceneObject[] footing)
    {
        var left = Piece(Castaway.Arm).At(Left(Castaway.RightShoulder));
        var right = Piece(Castaway.Arm).At(Castaway.RightShoulder);
        var figure = Piece(Castaway.Figure, left, right).At(0f, 0.2f, -0.8f).Turned(-42f, 180f, 0f).Scaled(1.15f);
        var site = Group([Signal(), .. footing]);
        var animator = Animate(figure, left, right, site);

        var rope = new LineRenderer(0.3f, Theme.Green) { CoreColor = Color.White, UseWorldSpace = true };
        // All rings have one radius, so the order decides what covers what: danger over progress,
        // and both over the track, whose greater thickness keeps it visible beside them.
        var (progress, danger) = (Gauge(Theme.Green, 0.5f, order: 1), Gauge(Theme.Amber, 0.5f, order: 2));
        var track = new SceneObject("Track").With(Gauge(Theme.Night.WithAlpha(0.6f), 0.7f, order: 0));
        var zone = new SceneObject("Zone").With(Gauge(Color.White.WithAlpha(0.85f), 0.22f, order: 0));
        // The four arguments are of one type, so the compiler would not notice two bubbles in the
        // wrong order.
        var emojis = new HumanView.Emojis(Emoji(Waiting), Emoji(Calling), Emoji(Holding), Emoji(Recalling));
        var marks = new HumanView.Marks(Saved(), Lost());
        var view = new HumanView(animator, rope, progress, danger, track, zone, emojis, marks, new(Theme.Amber, Theme.Red));
        // Everything the view switches must also hang here, or it would never be drawn. The area
        // for UnderButtons reaches 2.5 + 0.35 = 2.85 from the centre, where 0.35 is half the
        // track's thickness.
        return new SceneObject(
                "Castaway", figure, site, track, zone, emojis.Wait, emojis.Help, emojis.Complete, emojis.Fail, marks.Saved, marks.Lost)
            .With(animator, rope, progress, danger, view).With(new UnderButtons(new Vector2(GaugeRadius + 0.35f)));
    }

    /// <summary>A green flash, a ring that spreads and a tick that stays a moment where the castaway stood.</summary>
    private static SceneObject Saved()
    {
        var cheer = Particles.Emitter("Cheer",
            Particles.Wave with { Life = 0.7f, Size = 3f, Growth = 4f, Color = Theme.Green, Blend = Blend.Alpha },
            Particles.Flash with { Life = 0.25f, Size = 6f, Color = Theme.Green },
            Particles.Glints with
            {
                Burst = 10,
                Radius = 2f,
                Speed = (1f, 3f),
                Life = (0.5f, 0.9f),
                Color = Theme.Gold,
                FollowsObject = false,
            });
        // At 1.4 seconds the tick outlives the cheer, whose longest particle lasts 0.9.
        var tick = Particles.Emitter("Tick", Mark(Tick, size: 3.4f, life: 1.4f)).At(0f, 0f, 3.4f);
        return new SceneObject("Saved", cheer, tick).Inactive();
    }

    /// <summary>A grey cross that fades: this time the castaway was not hoisted, and it calls again.</summary>
    private static SceneObject Lost() =>
        new SceneObject("Lost", Particles.Emitter("Cross", Mark(Cross, size: 2.2f, life: 1.1f)).At(0f, 0f, 1f)).Inactive();

    /// <summary>
    /// Pops in, overshoots, settles and fades, with times as fractions of its life. The tick, of
    /// size 3.4 and life 1.4, starts at 1.36, peaks at 3.74 after 0.17 seconds, rests at 3.4 from
    /// 0.31, and fades from 0.84 on. Order 4 puts it above the bubbles, which have 3 on the same
    /// layer.
    /// </summary>
    private static ParticleStyle Mark(Texture texture, float size, float life) => new()
    {
        Burst = 1,
        Life = life,
        Size = size,
        Angle = 0f,
        Texture = texture,
        Blend = Blend.Alpha,
        Layer = DrawLayer.Signs,
        SizeOverLife = new Curve((0f, 0.4f), (0.12f, 1.1f), (0.22f, 1f), (1f, 1f)),
        ColorOverLife = new Gradient((0.6f, Color.White), (1f, Color.White.WithAlpha(0f))),
        Order = 4,
    };

    private static Animator Animate(SceneObject figure, SceneObject left, SceneObject right, SceneObject site)
    {
        var hop = Wave(0.45f).Move(figure, (0f, Vector3.Zero), (0.22f, new(0f, 0.5f, 0.3f)), (0.45f, Vector3.Zero));
        // Wait has a single key for the figure's place, which undoes a hop that was cut short.
        // Help leads only back to Wait, so boarding goes through Wait, and Board has no way out.
        return new Animator().Layer(
            new AnimationState("Wait", Wave(1.2f).Move(figure, (0f, Vector3.Zero)))
                .When(HumanView.NeedHelpParameter, true, "Help").When(HumanView.IsCompleteParameter, true, "Board"),
            new AnimationState("Help", hop).When(HumanView.NeedHelpParameter, false, "Wait"),
            new AnimationState("Board", new Clip().Show(site, (0f, false)).Scale(figure, (0f, 1f), (0.25f, 0.4f))));

        // Each call makes a new clip, so the hop can add its own movement without changing Wait.
        // First and last keys are equal, so the loop closes without a jerk; at 1.2 seconds the
        // arms are highest at 0.6.
        Clip Wave(float seconds) => new Clip().Looped().Eased(Ease.InOut)
            .Turn(right, (0f, new(0f, 0f, 105f)), (seconds / 2f, new(0f, 0f, 165f)), (seconds, new(0f, 0f, 105f)))
            .Turn(left, (0f, new(0f, 0f, -105f)), (seconds / 2f, new(0f, 0f, -165f)), (seconds, new(0f, 0f, -105f)));
    }

    private static SceneObject Signal() => Particles.Emitter("Signal", Particles.Wave with
    {
        Loops = true,
        EmitTime = 0.7f,
        Life = 1.4f,
        Size = 2.4f,
        Growth = 3f,
        Color = Theme.Green,
        Blend = Blend.Alpha,
        FollowsObject = true,
    });

    private static FillRenderer Gauge(Color color, float thickness, int order) =>
        FillRenderer.Ring(GaugeRadius, thickness, color, order: order);

    private static SceneObject Emoji(Texture bubble) => new SceneObject("Emoji").At(BubblePlace)
        .With(new SpriteRenderer(bubble, BubbleSize) { Layer = DrawLayer.Signs, Order = 3 })
        .With(new KeptClearOfHud(BubblePlace, new Vector2(BubbleSize / 2)))
        .With(new SizeOverLifetime(0.15f, new Vector3(0.3f)))
        .Inactive();

    /// <summary>
    /// The balloon is filled before the caller draws, so the writing lands on top. Its box spans 6
    /// to 94 across and 12 to 72 down, which makes (50, 42) its middle; the tail starts at 70,
    /// inside the box, to leave no gap.
    /// </summary>
    private static Texture Bubble(Action<Pen> fill) =>
        Badge("bubble", pen => fill(pen.Fill(Figure.Box(6, 12, 88, 60, 22) + "M38 70 50 90 62 70Z", Color.White)));

    private static Texture Badge(string name, Action<Pen> draw) => Texture.Paint(BubblePixels, BubblePixels, canvas =>
        Pen.Icon(name, draw).Paint(canvas, SKRect.Create(BubblePixels, BubblePixels)));
}
