namespace Galewing.Art.Screens;

/// <summary>What the tutorial points with. None of it blocks a finger.</summary>
public static class TutorialMarks
{
    private const float SpotSide = 220;

    /// <summary>The marks of a level's lessons.</summary>
    public static LevelTutorialView Overlay()
    {
        var (finger, frame) = (Finger(), Spot());
        return Ui.Layer("Tutorial", frame, finger).Node.Add(new LevelTutorialView(finger, frame));
    }

    /// <summary>A glowing outline and an arrow, around the whole of their parent.</summary>
    public static UiRect Frame() => Ui.Layer("Frame",
        Ui.Picture(Plates.Frame).Tinted(Theme.Gold).Stretch(-12).With(new Pulse(0.03f)),
        Arrow(110));

    /// <summary>A hand that drags to and fro between two chevrons, under the middle of its parent.</summary>
    public static UiRect Finger()
    {
        var hand = Ui.Box(
                Ui.Icon(Plates.Glow, 190).Tinted(Theme.Cyan).Pin(Anchors.Center),
                Ui.Icon(Plates.Ring, 104).Pin(Anchors.Center).With(new Pulse(0.12f, 0.7f)),
                Ui.Icon(Icons.Hand, 200).PinCenter(Anchors.Center, 18, -84))
            .Pin(Anchors.Center, 0, -150).With(new Sway(190, 0, 2.2f));
        return Ui.Box(
                Ui.Picture(Plates.Rule).Tinted(Color.White.WithAlpha(0.8f)).Sized(560, 8).PinCenter(Anchors.Center, 0, -150),
                Ui.Icon(Icons.Back, 88).Tinted(Theme.Gold).PinCenter(Anchors.Center, -310, -150),
                Ui.Icon(Icons.Forward, 88).Tinted(Theme.Gold).PinCenter(Anchors.Center, 310, -150),
                hand)
            .Named("Finger").Pin(Anchors.Center);
    }

    private static UiRect Spot() => Ui.Box(
            Ui.Icon(Plates.Ring, SpotSide + 14).Tinted(Theme.Night.WithAlpha(0.6f)).Pin(Anchors.Center).With(new Pulse(0.05f)),
            Ui.Icon(Plates.Ring, SpotSide).Tinted(Theme.Gold).Pin(Anchors.Center).With(new Pulse(0.05f)),
            Arrow(130))
        .Named("Spot").Sized(SpotSide).Pin(Anchors.Center);

    private static Image Arrow(float side) =>
        Ui.Icon(Icons.Arrow, side).PinCenter(Anchors.Top, 0, side * 0.7f).With(new Sway(0, 14, 0.8f));
}
