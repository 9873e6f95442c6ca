namespace Galewing.Art.Screens;

/// <summary>The bomb and super-mode buttons in the bottom left corner, each with its key.</summary>
public static class AbilityPanel
{
    public const string BombButtonName = "Bomb";
    public const string SuperModeButtonName = "SuperMode";

    private const float Side = 156;
    private const float Bottom = 72;

    private static readonly TextStyle ChargesStyle = Theme.Number with { Size = 34 };

    public static AbilitiesView Create() => Create(isCaptioned: false);

    /// <summary>
    /// A bright, captioned copy that lies over the faded panel in a soft pause. Fingers pass through it, so that a click is not
    /// lost when it appears between press and release.
    /// </summary>
    public static AbilitiesView CreateCaptioned()
    {
        var view = Create(isCaptioned: true);
        view.Node.Inactive().Add(new UiGroup { TakesPointer = false });
        return view;
    }

    private static AbilitiesView Create(bool isCaptioned)
    {
        var bomb = Ability(0, BombButtonName, Icons.Bomb, Theme.Amber, Key.Digit1, isCaptioned ? "Bomb" : null);
        var superMode = Ability(1, SuperModeButtonName, Icons.SuperMode, Theme.Cyan, Key.Digit2, isCaptioned ? "Super" : null);
        var buttons = Ui.Layer("Buttons", bomb.Node, superMode.Node)
            .With(new GivesWayBelow(bomb.Node.Require<UiRect>(), superMode.Node.Require<UiRect>()));
        var panel = Ui.Box(buttons).Named("Abilities").Sized(2 * Side + 140, Side + Bottom + 70).Pin(Anchors.BottomLeft);
        return panel.Node.Add(new AbilitiesView(buttons, panel, bomb, superMode));
    }

    private static AbilityButtonView Ability(int place, string name, Sprite icon, Color color, Key key, string? caption)
    {
        var button = Ui.Picture(Plates.GlassDisc).Named(name).Stretch().With(new UiGroup()).Holding(
            Ui.Picture(Plates.Glow).Tinted(color.WithAlpha(0.55f)).Stretch(8),
            Ui.Icon(icon, Side * 0.64f),
            Ui.KeyCap($"{place + 1}").PinCenter(Anchors.BottomLeft, 20, 20),
            Ui.Row(0, Ui.Text("×", ChargesStyle), Ui.Text("", ChargesStyle).As(out var charges)).Padded(14, 4)
                .On(Plates.Pill, Theme.Blue)
                .PinCenter(Anchors.TopRight, -16, -16).Inactive().As(out var chargesPlate)).Clickable(key);

        // Outside the button, so that the cooldown keeps its colour while the button is greyed.
        var ring = Ui.Ring(color).Stretch(-11);
        var seconds = Ui.Text("", Theme.Number with { Size = 68 }).Inactive();
        var root = Ui.Box(ring, button, seconds).Sized(Side)
            .PinCenter(Anchors.BottomLeft, Hud.Inset + 16 + Side / 2 + place * (Side + 52), Bottom + Side / 2)
            .With(new PopIn(0.5f)).With(new HudPart());
        if (caption is not null)
            root.Holding(Ui.Text(caption, Theme.Heading with { Size = 32 }).PinCenter(Anchors.Bottom, 0, -38));
        return root.Node.Add(new AbilityButtonView(root, button, ring, seconds)
        {
            FadeElements = [ring],
            Counter = icon == Icons.SuperMode ? charges : null,
            CounterBgs = [chargesPlate],
        });
    }
}
