/*
 * Builds a full-screen page with a countdown and reports through one callback how it ended: true
 * when the time runs out, false when the close button is clicked. It never takes itself down, so
 * whoever opened it must call Close from that callback, as LocalAd does.
 */
using System.Globalization;

namespace Galewing.Desktop.Kits;

/// <summary>What stands in for an ad: it says what it is, counts down, and can be closed.</summary>
public sealed class AdScreen(Label secondsLeft, Image ring, float seconds, Action<bool> onEnded) : Component, IUpdatable
{
    public const string CloseButtonName = "Close ad";

    /// <summary>
    /// Real time at creation; the time left is worked out from it afresh on each update, so frame
    /// lengths add up no error.
    /// </summary>
    private readonly float _start = Time.Real;

    /// <summary>The action hears whether the ad ran to its end.</summary>
    public static AdScreen Open(bool isRewarded, float seconds, Action<bool> onEnded)
    {
        var close = Ui.CloseButton().Named(CloseButtonName).Pin(Anchors.TopRight, -Theme.Margin, -Theme.Margin);
        close.Clicked.Subscribe(() => onEnded(false));

        var secondsLeft = Ui.Text(Whole(seconds), Theme.Title).Stretch();
        var ring = Ui.Ring(Theme.Amber).Stretch();
        var emblem = Ui.Icon(Icons.Ad, 400).Pin(Anchors.Center).With(new Pulse(0.03f, 2));
        var promise = isRewarded ? "Watch to the end to earn your reward." : "The game goes on in a moment.";

        var page = Ui.Layer("Ad",
            Ui.Badge("Advertisement", Theme.Blue).Pin(Anchors.TopLeft, Theme.Margin, -Theme.Margin - Theme.Gap),
            close,
            Ui.Box(Ui.Rays(Theme.Cyan.WithAlpha(0.35f), 1100), emblem).PinCenter(Anchors.Center, 0, 330),
            Ui.Column(Theme.WideGap,
                Ui.Text("Placeholder ad", Theme.Title with { Size = 88 }),
                Ui.Paragraph("Nothing is advertised here, and nothing is sent anywhere.", Theme.Small with { Size = 38 })
                    .Wide(640),
                Ui.Box(Ui.Ring(Theme.Steel.WithAlpha(0.4f)).Stretch(), ring, secondsLeft).Sized(200),
                Ui.Text(promise)).PinCenter(Anchors.Center, 0, -300));

        var canvas = Ui.Canvas("Ad", SortOrders.Kit, page.On(Plates.Page).Blocking());
        return Stage.Keep(canvas).Add(new AdScreen(secondsLeft, ring, seconds, onEnded));
    }

    /// <summary>
    /// Until this is called, Update goes on reporting the end once the time is up.
    /// </summary>
    public void Close()
    {
        Node.SetActive(false);
        Node.Destroy();
    }

    public void Update()
    {
        // With 5 seconds in all and 2 left, the label reads "2" and the ring is filled to 0.4.
        var left = _start + seconds - Time.Real;
        secondsLeft.Text = Whole(left);
        ring.FillAmount = left / seconds;
        if (left <= 0)
            onEnded(true);
    }

    /// <summary>
    /// Rounds up, so 4.2 shows as "5" and "0" appears only when the time is up.
    /// </summary>
    private static string Whole(float time) => ((int)MathF.Ceiling(time)).ToString(CultureInfo.InvariantCulture);
}
