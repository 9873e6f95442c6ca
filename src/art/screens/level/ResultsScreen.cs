/*
 * Builds the screen that ends a flight, with the parts for victory and defeat side by side in one
 * tree. Create lays out the heads, the sheet of figures and the row of buttons, catching each
 * changing part in an out variable on the way. It then passes them all to a LevelEndView, with the
 * tutorial's rules and the objects to hide. The texts that start empty, and the choice between
 * victory and defeat, are left to that view. The small helpers below Create make the parts that
 * come in pairs or need several pieces.
 */
using static Galewing.Art.Screens.Figure;

namespace Galewing.Art.Screens;

/// <summary>The screen after a flight: its outcome, its score and rewards, and the ways on.</summary>
public static class ResultsScreen
{
    /// <summary>
    /// Becomes the button's node name, apart from its caption, so the words on the button can
    /// change without changing the name.
    /// </summary>
    public const string DoubleButtonName = "DoubleCoins";

    public static readonly Color Veil = Theme.Night.WithAlpha(0.84f);

    private const float HeadHeight = 400;

    private static readonly Sprite Cells = Pen.Plate("cells", (pen, width, height) =>
    {
        // Each cell starts 3 into its pitch and is 6 narrower than it, which leaves 6 between
        // neighbours and 3 at both ends. With a pitch of 40, cell 2 runs from 83 to 117 and cell 3
        // starts at 123. A pitch of 6 or less would leave no cell to draw.
        var pitch = width / LevelEndView.CountProgressCells;
        for (var cell = 0; cell < LevelEndView.CountProgressCells; cell++)
            pen.Fill(Box(cell * pitch + 3, 0, pitch - 6, height, 5), Ink.Down(0xFFFFFF, 0xBEBEBE));
    });

    public static TextStyle DefeatStyle => Theme.Banner with { Color = Color.Hex(0xFFD0C8), FootColor = Theme.Red };

    public static LevelEndView Create(PlayerResourcesView resources, SceneObject[] hides)
    {
        var win = Head(Icons.Wings, Theme.Gold, Ui.Text("Victory", Theme.Banner));
        var fail = Head(Icons.Skull, Theme.Red, Ui.Text("Mission failed", DefeatStyle with { Size = 116 }));
        // The hint stands in the same row that the view gets as the target for rewards, so it is
        // also passed on its own, as NoRewards.
        var rewards = Ui.Row(Theme.Gap, Ui.Text("Collect coins in flight to earn a reward", Theme.Small).As(out var noRewards));
        var sheet = Ui.Column(Theme.Gap,
            Ui.Ribbon(Ui.Text("", Theme.Heading with { Size = 56 }).As(out var level), Theme.Blue).PinCenter(Anchors.Top),
            Ui.Text("", Theme.Caption with { Color = Theme.Cyan }).As(out var difficulty),
            Ui.Well(
                Ui.Text("Score", Theme.Caption).As(out var scoreHeader),
                Ui.Amount(Icons.Trophy, Ui.Text("New record!", Theme.Banner with { Size = 40 })).With(new Pulse())
                    .As(out var recordHeader),
                Ui.Text("", Theme.Title with { Size = 96 }).As(out var score)),
            Progress(out var progress, out var percent),
            Goal(Icons.Done, out var reachedCount).As(out var reached),
            Goal(Icons.Failed, out var missedCount).As(out var missed),
            Ui.Row(Theme.Gap, Ui.Divider(), Ui.Text("Rewards", Theme.Caption), Ui.Divider()).FillWidth(),
            rewards.Padded(0, Theme.SmallGap, 0, 0),
            Ui.Button("Double coins", ButtonLook.Gain, Icons.Ad).Named(DoubleButtonName).Tall(112).As(out var video));

        var menu = Ui.Button("Menu", icon: Icons.Home).Wide(340).Tall(148);
        // Held by the menu button, so it moves with it. It starts inactive, and the second of the
        // Rules below names it for the invitation to the tasks.
        var pointer = Ui.Icon(Icons.Hand, 140).PinCenter(Anchors.Bottom, 40, -44).With(new Sway(0, 12, 0.8f)).Inactive();
        var next = PlayButton("Next", out var nextPrice);
        // Starts inactive in the same row as next, and fills the same width, so either can take
        // the place of the other. Each has its own price label.
        var restart = PlayButton("Play", out var restartPrice).Inactive();
        // Shows no price, unlike next and restart. The first of the Rules below pairs it with
        // next, for a completed level while the tutorial's status is LobbyForced.
        var tutorialNext = Ui.Button("Continue", ButtonLook.Main).FillWidth().Tall(148).Inactive();
        var page = Ui.Column(Theme.WideGap, win, fail,
            sheet.Padded(Theme.Margin, 68, Theme.Margin, Theme.Margin).Wide(Theme.WindowWidth).On(Plates.Panel)
                .With(new PopIn(0.9f)),
            Ui.Row(Theme.SmallGap, menu.Holding(pointer), next, restart, tutorialNext).Wide(Theme.WindowWidth));
        // The page is inset from the top by the height of the resource bar, which comes last and
        // so lies over the wash and the page.
        var screen = Ui.Layer("Results", Ui.Wash(Veil).Blocking(), page.Stretch(0, ResourceBar.Height, 0, 60), resources.Node);

        // The reward prototype is a template around a function, so each icon made from it gets a
        // new PopIn of its own.
        return screen.Inactive().Node.Add(new LevelEndView
        {
            Rules =
            [
                new(TutorialStatus.LobbyForced, EndOfLevelMode.LevelComplete, [tutorialNext], [next]),
                new(TutorialStatus.HasTasksInvitation, null, [pointer], []),
            ],
            HidedElements = hides,
            WinRoot = win,
            FailRoot = fail,
            LevelNumber = level,
            LevelDifficult = difficulty,
            NewRecordHeader = recordHeader,
            ScoreHeader = scoreHeader,
            Score = score,
            ProgressImage = progress,
            ProgressText = percent,
            GoalProgress = [reachedCount, missedCount],
            WinAdditionalGoalContainer = reached,
            FailAdditionalGoalContainer = missed,
            RewardPrototype =
                new Template<RewardIconView>(() => RewardIcon.Create().Node.Add(new PopIn(0.2f, 0.3f, delay: 0.25f))),
            RewardsTarget = rewards,
            NoRewards = noRewards,
            NextButton = next,
            NextPrice = nextPrice,
            RestartButton = restart,
            RestartPrice = restartPrice,
            MainMenuButton = menu,
            VideoButton = video,
            TutorialNextButton = tutorialNext,
        });
    }

    /// <summary>
    /// Later pieces lie over earlier ones: rays, emblem, word. Both heads have the same fixed size,
    /// so the sheet below keeps its place when one head stands in for the other.
    /// </summary>
    private static UiRect Head(Sprite emblem, Color light, Label word) => Ui.Box(
        Ui.Rays(light.WithAlpha(0.45f), 820).Pin(Anchors.Center, 0, 70),
        Ui.Picture(emblem).Sized(560, 200).Pin(Anchors.Top).With(new PopIn(0.3f, 0.35f)),
        word.PinCenter(Anchors.Bottom, 0, 116).With(new PopIn(1.6f, 0.3f))).Sized(Theme.WindowWidth, HeadHeight);

    /// <summary>
    /// The same plate is used twice, dark as the track and cyan as the fill stretched over it, so
    /// their cells line up. The percentage has a fixed width, which keeps the bar's length the same
    /// between 5% and 100%.
    /// </summary>
    private static StackLayout Progress(out Image fill, out Label percent) => Ui.Row(Theme.SmallGap,
        Ui.Icon(Icons.Flag, 52),
        Ui.Picture(Cells).Tinted(Theme.Night).FillWidth().Tall(40).Holding(fill = Ui.Picture(Cells).Tinted(Theme.Cyan).Stretch()),
        percent = Ui.Text("", Theme.Heading with { Size = 44 }).Wide(120).Aligned(Anchors.Right)).FillWidth();

    private static StackLayout Goal(Sprite mark, out Label count) => Ui.Row(Theme.SmallGap,
        Ui.Icon(Icons.Rescue, 56), Ui.Text("People rescued"), Ui.Spacer(),
        count = Ui.Text("", Theme.Heading with { Size = 44 }), Ui.Icon(mark, 56)).FillWidth();

    /// <summary>
    /// The caption is also the node's name, so changing the words renames the button.
    /// </summary>
    private static Button PlayButton(string caption, out Label price) => Ui.Button(ButtonLook.Main,
        Ui.Text(caption, ButtonLook.Main.Text with { Size = 64 }),
        Ui.Amount(Icons.Energy, price = Ui.Text("", ButtonLook.Main.Text)).Padded(Theme.SmallGap, 0, 0, 0)).Named(caption)
            .FillWidth().Tall(148);
}
