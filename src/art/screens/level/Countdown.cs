namespace Galewing.Art.Screens;

/// <summary>Three, two, one, before a flight and after a pause.</summary>
public static class Countdown
{
    private const float Side = 330;

    /// <summary>Over the middle of the level, a little above the plane.</summary>
    private static readonly Spot Usual = new(new Vector2(0, 120));

    /// <summary>Smaller, between the banners at the top and a speaker's head, while the crew speaks.</summary>
    private static readonly Spot AboveSpeaker = new(new Vector2(0, 372), 0.8f);

    /// <param name="covers">Whether a rectangle on the screen would lie over what the player is reading.</param>
    public static StartGameEffect Create(Func<Rect, bool> covers)
    {
        var steps = Steps(3, Theme.Banner with { Size = 260, Outline = 0.035f, ShadowDrop = 0.03f });
        var dial = Ui.Icon(Plates.GlassDisc, Side).Holding(Ui.Ring(Theme.Amber).Stretch(-10)).With(new PopIn(0.4f));
        var face = Ui.Layer("Dial", dial).With(new ShownWithSteps(steps));
        return Ui.Box([face, .. steps]).Named("Countdown").Sized(Side).Pin(Anchors.Center, Usual.At.X, Usual.At.Y)
            .With(new GivesWay(covers, Usual, AboveSpeaker)).Node.Add(new StartGameEffect(steps, dial));
    }

    /// <summary>Numbers from <paramref name="from"/> down to 1, all in one place.</summary>
    public static Label[] Steps(int from, TextStyle style) =>
        [.. Enumerable.Range(0, from).Select(step => Ui.Text($"{from - step}", style).With(new Stamp()))];

    /// <summary>Fades the dial with its numbers, so that it never shows empty between two of them or in a pause.</summary>
    private sealed class ShownWithSteps(Label[] steps) : UiComponent, ILateUpdatable
    {
        /// <summary>How opaque a number is while it holds.</summary>
        private const float Held = 0.9f;

        private readonly UiGroup _group = new();

        public void LateUpdate()
        {
            var shown = 0f;
            foreach (var step in steps)
                shown = MathF.Max(shown, step.Node.IsActive ? step.Alpha : 0);
            _group.Alpha = Scalar.Clamp01(shown / Held);
        }

        protected override void OnAttached() => Node.Add(_group);

        protected override void OnEnabled() => _group.Alpha = 0;
    }

    /// <summary>Shrinks a number into place as it fades in.</summary>
    private sealed class Stamp : Component, ILateUpdatable
    {
        private float _peak;

        public void LateUpdate()
        {
            _peak = MathF.Max(_peak, Node.Require<Label>().Alpha);
            Node.LocalScale = new Vector3(Scalar.Lerp(1.7f, 1, _peak / 0.9f));
        }

        protected override void OnEnabled() => _peak = 0;
    }
}
