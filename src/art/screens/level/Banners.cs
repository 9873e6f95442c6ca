namespace Galewing.Art.Screens;

/// <summary>The words that cross the screen during a flight and at its end.</summary>
public static class Banners
{
    private const float PraiseHeight = -490;

    /// <summary>From where each praise is pinned: there, unless the plane, a boss or its health bars are; then lower down.</summary>
    private static readonly Spot[] PraiseSpots = [new(Vector2.Zero), new(new Vector2(0, -560)), new(new Vector2(0, -900))];

    /// <summary>
    /// Under the top of the HUD, unless the plane, a boss or its health bars are there; then in the middle, or lower down.
    /// </summary>
    private static readonly Spot[] GoalSpots = [new(new Vector2(0, -300)), new(new Vector2(0, -860)), new(new Vector2(0, -1360))];

    private static readonly Sprite Veil = Pen.Plate("veil", (pen, width, height) =>
        pen.Fill(Figure.Box(0, 0, width, height), ResultsScreen.Veil));

    /// <param name="isSomeoneSpeaking">While the crew speaks, a praise waits, to pop in when the flight goes on.</param>
    public static FeedbackView Praise(Func<bool> isSomeoneSpeaking)
    {
        var whiteOnCyan = Theme.Banner with { Size = 96, Color = Color.White, FootColor = Theme.Cyan };
        var great = Word("Great!", whiteOnCyan, PraiseHeight, isSomeoneSpeaking);
        var excellent = Word("Excellent!", Theme.Banner with { Size = 110 }, PraiseHeight - 130, isSomeoneSpeaking);
        return Ui.Layer("Praise", great, excellent).Node.Add(new FeedbackView(great, excellent));
    }

    /// <param name="isSomeoneSpeaking">While the crew speaks, the banners wait, to pop in when the flight goes on.</param>
    public static MissionGoalsUIView MissionGoal(Func<bool> isSomeoneSpeaking)
    {
        var count = Ui.Text("", Theme.Heading with { Size = 42 });
        var counter = Ui.Row(Theme.SmallGap, Ui.Icon(Icons.Rescue, 56), count)
            .Padded(24, 6, 30, 6).On(Plates.SlantedGlass).Pin(Anchors.TopRight, -Hud.Inset, -Hud.SecondRow - 48)
            .With(new HudPart());
        var start = GoalStrip(isSomeoneSpeaking, Icons.Rescue, Theme.Amber, Ui.Text("People to rescue:", Theme.Heading),
            Ui.Text("", Theme.Banner with { Size = 72 }).As(out var required));
        var complete = GoalStrip(isSomeoneSpeaking, Icons.Done, Theme.Green, Ui.Text("Rescue complete", Theme.Heading));
        var failed = GoalStrip(isSomeoneSpeaking, Icons.Failed, Theme.Red, Ui.Text("Rescue failed", Theme.Heading));
        return Ui.Layer("MissionGoal", counter, start, complete, failed).Node.Add(new MissionGoalsUIView
        {
            Counter = count,
            CounterElements = [counter],
            StartContainer = start,
            StartInfoCompleteCount = required,
            CompleteContainer = complete,
            FailContainer = failed,
        });
    }

    public static LevelFinishingView Finishing(SceneObject[] hides)
    {
        var veil = Ui.Picture(Veil).Tinted(Color.White.WithAlpha(0)).Stretch().Inactive();
        var victory = Outcome("Mission complete", Theme.Banner, Theme.Gold, out var victoryText);
        var defeat = Outcome("Mission failed", ResultsScreen.DefeatStyle, Theme.Red, out var defeatText);
        return Ui.Layer("Finishing", veil, victory, defeat).Node.Add(new LevelFinishingView
        {
            VictoryContainer = victory,
            DefeatContainer = defeat,
            HidedObjects = hides,
            BgText = [victory, defeat],
            Texts = [victoryText, defeatText],
            Bg = veil,
        });
    }

    private static Label Word(string text, TextStyle style, float y, Func<bool> waits) =>
        Ui.Text(text, style).PinCenter(Anchors.Top, 0, y).Turned(4).With(new PopIn(1.8f, waitsWhile: waits))
            .With(new GivesWay(InSight.IsCoveredBy, [.. PraiseSpots.Select(spot => spot with { At = spot.At + new Vector2(0, y) })]))
            .Inactive();

    private static StackLayout GoalStrip(Func<bool> waits, Sprite icon, Color color, params ReadOnlySpan<SceneObject> words) =>
        Ui.Row(Theme.Gap, Ui.Icon(icon, 76)).Holding(words).On(Plates.Strip, color).Across(Anchors.Top, GoalSpots[0].At.Y)
            .Tall(116).With(new PopIn(1.2f, waitsWhile: waits)).With(new GivesWay(InSight.IsCoveredBy, GoalSpots)).Inactive();

    private static Image Outcome(string words, TextStyle style, Color color, out Label label) =>
        Ui.Picture(Plates.Strip).Tinted(color).Across(Anchors.Center).Tall(200).Inactive()
            .Holding(label = Ui.Text(words, style with { Size = 92 }));
}
