namespace Galewing.Art.Screens;

/// <summary>Three, two, one, before a flight and after a pause.</summary>
public static class Countdown
{
    public static StartGameEffect Create()
    {
        var dial = Ui.Icon(Plates.GlassDisc, 330).Holding(Ui.Ring(Theme.Amber).Stretch(-10)).With(new PopIn(0.4f));
        var steps = Steps(3, Theme.Banner with { Size = 260, Outline = 0.035f, ShadowDrop = 0.03f });
        return Ui.Box([dial, .. steps]).Named("Countdown").Pin(Anchors.Center, 0, 120).Node.Add(new StartGameEffect(steps, dial));
    }

    /// <summary>Numbers from <paramref name="from"/> down to 1, all in one place.</summary>
    public static Label[] Steps(int from, TextStyle style) =>
        [.. Enumerable.Range(0, from).Select(step => Ui.Text($"{from - step}", style).With(new Stamp()))];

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
