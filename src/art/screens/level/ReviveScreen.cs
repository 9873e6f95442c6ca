/*
 * Builds the window that offers a revive for gems, a free one, or giving up. The heart, its
 * countdown and the buttons are put together first, then handed to a RestartView on the window,
 * which starts inactive. The price and the number of gems owned start as empty texts for the view
 * to fill.
 */
namespace Galewing.Art.Screens;

/// <summary>The offer to fly on after being shot down.</summary>
public static class ReviveScreen
{
    public const string GemsButtonName = "ReviveForGems";
    public const string AdButtonName = "ReviveForAd";

    private const int Steps = 9;

    public static RestartView Create(SceneObject[] hides)
    {
        var steps = Countdown.Steps(Steps, Theme.Title with { Size = 150 });
        // The steps come last, so they lie over the rays and the heart. The same array goes to
        // StartGameEffect below, which must work on the very labels that are shown here.
        var heart =
            Ui.Box([Ui.Rays(Theme.Red.WithAlpha(0.5f), 460), Ui.Icon(Icons.Heart, 320).With(new Pulse(0.05f, 1)), .. steps]);
        var window = Ui.Window("Shot down!", null,
            heart.Sized(330),
            Ui.Paragraph("Get back in the fight with full health."),
            Ui.Button(ButtonLook.Main,
                Ui.Text("Revive", ButtonLook.Main.Text),
                Ui.Amount(Icons.Gem, Ui.Text("", ButtonLook.Main.Text).As(out var price))).Named(GemsButtonName).FillWidth()
                    .As(out var gems),
            Ui.Button("Free revive", ButtonLook.Gain, Icons.Ad).Named(AdButtonName).FillWidth().As(out var ad),
            Ui.Row(Theme.SmallGap,
                Ui.Text("You have", Theme.Small),
                Ui.Amount(Icons.Gem, Ui.Text("", Theme.Number).As(out var owned)),
                Ui.Spacer(),
                Ui.SmallButton("Give up", ButtonLook.Quiet).As(out var refuse)).Padded(Theme.SmallGap, 0).FillWidth());
        return window.Inactive().Node.Add(new RestartView
        {
            HidedObjects = hides,
            Countdown = heart.Node.Add(new StartGameEffect(steps)),
            HardCounter = owned,
            Price = price,
            HardButton = gems,
            AdsButton = ad,
            RefuseButton = refuse,
        });
    }
}
