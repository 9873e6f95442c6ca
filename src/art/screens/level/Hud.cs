/*
 * Builds the flight's widgets, each in its own factory that lays out the nodes and then adds the
 * view that drives them. The factories share constants but no state, so they can be called in any
 * order. Pieces marked with HudPart count as obstacles while enabled. Inset and SecondRow also
 * place widgets in Banners, and Inset those in AbilityPanel, so a change here moves them too.
 */
namespace Galewing.Art.Screens;

/// <summary>What stays at the top of the screen during a flight. Nothing but the pause button takes a finger.</summary>
public static class Hud
{
    public const string PauseButtonName = "Pause";

    /// <summary>Between the widgets and the screen's edges.</summary>
    public const float Inset = 28;

    /// <summary>Where the second row of widgets begins, below the screen's top.</summary>
    public const float SecondRow = 152;

    private const float BarsWidth = 440;
    private const float PlateHeight = 76;
    private const float PauseSide = 100;
    private const float PowerupSide = 104;

    public static (HpView Health, GameUiShieldView Shield) Health()
    {
        var shortPlate = Ui.Picture(Plates.SlantedGlass).Across(Anchors.Top).Tall(PlateHeight);
        // Has its own HudPart because it reaches below the root, which is only 76 tall. The shield
        // bar ends at 64 + 28 = 92, past the short plate but within this one's 104. On the screen
        // its foot is at 36 + 104 = 140, just above SecondRow.
        var fullPlate = Ui.Picture(Plates.SlantedGlass).Across(Anchors.Top).Tall(PlateHeight + 28).With(new HudPart()).Inactive();
        var bar = Ui.Bar(out var trail, Color.Hex(0xFF8A7A)).Pin(Anchors.TopLeft, 74, -16).Sized(BarsWidth - 104, 44)
            .Holding(Ui.Picture(Plates.BarFill).Tinted(Theme.Green).Stretch(5).As(out var health));
        var shieldBar = Ui.Bar(out var shield, Theme.Cyan).Pin(Anchors.TopLeft, 74, -64).Sized(BarsWidth - 110, 28).Inactive();
        var node = Ui.Box(shortPlate, fullPlate, bar, shieldBar, Ui.Icon(Icons.Heart, 92).PinCenter(Anchors.Left, 24))
            .Named("Health").Sized(BarsWidth, PlateHeight).Pin(Anchors.TopLeft, Inset + 18, -Inset - 8).With(new HudPart()).Node;
        return (node.Add(new HpView(health, trail)), node.Add(new GameUiShieldView(shieldBar, shield, shortPlate, fullPlate)));
    }

    public static ScoreView Score()
    {
        var combo = Theme.Banner with { Size = 60, Outline = 0.08f };
        // Hangs 4 below the plate, outside its bounds, so it needs a HudPart of its own.
        var badge = Ui.Row(2, Ui.Text("×", combo), Ui.Text("", combo).As(out var multiplier))
            .Pin(Anchors.TopRight, -20, -PlateHeight - 4).With(new HudPart());
        // The right offset leaves room for the pause button and a small gap.
        var plate = Ui.Picture(Plates.SlantedGlass).Named("Score").Sized(370, PlateHeight)
            .Pin(Anchors.TopRight, -Inset - PauseSide - Theme.SmallGap, -Inset - 8)
            .Holding(Ui.Text("", Theme.Heading with { Size = 50 }).Stretch(20, 0, 20, 0).As(out var score), badge.Inactive())
            .With(new HudPart());
        return plate.Node.Add(new ScoreView(score, multiplier, badge));
    }

    public static EndGameView PauseButton()
    {
        var button = Ui.IconButton(Icons.Pause, ButtonLook.Quiet, PauseSide, Key.Escape).Named(PauseButtonName)
            .With(new HudPart());
        // The view sits on the layer, so switching the button off leaves the view's own node
        // active.
        return Ui.Layer("PauseButtons", button.Pin(Anchors.TopRight, -Inset, -Inset)).Node.Add(new EndGameView([button], []));
    }

    public static LevelPowerupsView Powerups()
    {
        var row = Ui.Row(Theme.SmallGap).Named("Powerups").Pin(Anchors.TopLeft, Inset, -SecondRow);
        return row.Node.Add(new LevelPowerupsView(
            Powerup(row, Icons.Shield, Theme.Cyan),
            Powerup(row, Icons.Magnet, Theme.Red),
            Powerup(row, Icons.Damage, Theme.Amber),
            Powerup(row, Icons.SuperMode, Theme.Violet)));
    }

    public static FinishLevelTestView FinishButton()
    {
        // Starts inactive and carries no HudPart, so HudPart.Overlaps and Clear take no account of
        // it.
        var button = Ui.SmallButton("Finish", ButtonLook.Danger).Pin(Anchors.BottomRight, -Inset, Inset).Inactive();
        return button.Node.Add(new FinishLevelTestView(button));
    }

    private static PowerupIcon Powerup(StackLayout row, Sprite icon, Color color)
    {
        var disc = Ui.Icon(Plates.GlassDisc, PowerupSide).Named(icon.Name).With(new PopIn(1.6f)).With(new HudPart()).Inactive()
            .Holding(Ui.Ring(color).Stretch().As(out var ring), Ui.Icon(icon, PowerupSide * 0.62f));
        // Discs join the row in call order, so the order of arguments in Powerups sets both their
        // places on the screen and which icon the view gets in each position.
        row.Holding(disc);
        return new PowerupIcon(disc, ring);
    }
}
