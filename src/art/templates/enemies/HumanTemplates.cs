using SkiaSharp;
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The castaways, on land and on a raft. They lean back, to be seen from the air.</summary>
public static class HumanTemplates
{
    private const float GaugeRadius = 2.3f;
    private const int BubblePixels = 128;

    private static readonly Texture Waiting = Bubble(pen => pen.Write("SOS", 50, 42, 34, Theme.Navy));
    private static readonly Texture Calling = Bubble(pen => pen.Write("HELP", 50, 42, 29, 0x12883A));
    private static readonly Texture Glad = Bubble(pen => pen.Stamp(Icons.Heart, 50, 43, 48));
    private static readonly Texture Alarmed = Bubble(pen => pen.Write("!?", 50, 42, 50, Theme.Red));

    public static void Register(ResourceStore store)
    {
        store.AddTemplate($"{ResourcesContent.HumanSubfolder}/Prefabs/castaway", () => Create());
        store.AddTemplate($"{ResourcesContent.HumanSubfolder}/Prefabs/castaway_raft", () => Create(Piece(Castaway.Raft)));
    }

    private static SceneObject Create(params SceneObject[] footing)
    {
        var left = Piece(Castaway.Arm).At(Left(Castaway.RightShoulder));
        var right = Piece(Castaway.Arm).At(Castaway.RightShoulder);
        var figure = Piece(Castaway.Figure, left, right).At(0f, 0.2f, -0.8f).Turned(-42f, 180f, 0f).Scaled(1.15f);
        var site = Group([Signal(), .. footing]);
        var animator = Animate(figure, left, right, site);

        var rope = new LineRenderer(0.3f, Theme.Green) { CoreColor = Color.White, UseWorldSpace = true };
        var (progress, danger) = (Gauge(Theme.Green, 0.36f, order: 1), Gauge(Theme.Red, 0.36f, order: 2));
        var track = new SceneObject("Track").With(Gauge(Theme.Night.WithAlpha(0.6f), 0.55f, order: 0));
        var emojis = new HumanView.Emojis(Emoji(Waiting), Emoji(Calling), Emoji(Glad).At(2.6f, 0f, 3f), Emoji(Alarmed));
        return new SceneObject("Castaway", figure, site, track, emojis.Wait, emojis.Help, emojis.Complete, emojis.Fail)
            .With(animator, rope, progress, danger, new HumanView(animator, rope, progress, danger, track, emojis));
    }

    private static Animator Animate(SceneObject figure, SceneObject left, SceneObject right, SceneObject site)
    {
        var hop = Wave(0.45f).Move(figure, (0f, Vector3.Zero), (0.22f, new(0f, 0.5f, 0.3f)), (0.45f, Vector3.Zero));
        return new Animator().Layer(
            new AnimationState("Wait", Wave(1.2f).Move(figure, (0f, Vector3.Zero)))
                .When(HumanView.NeedHelpParameter, true, "Help").When(HumanView.IsCompleteParameter, true, "Board"),
            new AnimationState("Help", hop).When(HumanView.NeedHelpParameter, false, "Wait"),
            new AnimationState("Board", new Clip().Show(site, (0f, false)).Scale(figure, (0f, 1f), (0.25f, 0.4f))));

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

    private static SceneObject Emoji(Texture bubble) => new SceneObject("Emoji").At(0f, 0f, 3.6f)
        .With(new SpriteRenderer(bubble, 3f) { Layer = DrawLayer.Signs, Order = 3 })
        .With(new SizeOverLifetime(0.15f, new Vector3(0.3f)))
        .Inactive();

    private static Texture Bubble(Action<Pen> fill) => Texture.Paint(BubblePixels, BubblePixels, canvas =>
        Pen.Icon("bubble", pen => fill(pen.Fill(Figure.Box(6, 12, 88, 60, 22) + "M38 70 50 90 62 70Z", Color.White)))
            .Paint(canvas, SKRect.Create(BubblePixels, BubblePixels)));
}
