/*
 * Builds the mission window as a tree of nodes and gives the parts that change at run time to one
 * MissionStartView. Create asks CreateDifficulty for three sets, each joining a card, a column of
 * details, its reward icons and an empty column for goals. The cards share a row, while the three
 * detail columns, Play and the locked notice hang below it in the same panel. Nothing here fills
 * in the name, the pay or the cost, or picks a difficulty: the view gets the nodes for that.
 */
namespace Galewing.Art.Screens;

/// <summary>The mission window: three difficulties, what the chosen one pays, and Play. It starts closed.</summary>
public static class MissionScreen
{
    private const int RewardsShown = 3;
    private const float PlayHeight = 148;

    /// <summary>
    /// The same reward icons go into the row and into its AdditionalRewardView, so what the view
    /// does to them shows in the row. Rewards has to run inside the factory, or rows made from it
    /// would share one set of icons.
    /// </summary>
    private static readonly Template<AdditionalRewardView> GoalRow = new(() =>
    {
        var rewards = Rewards(112);
        var caption = Ui.Text("Rescue bonus", Theme.Heading with { Size = 36 });
        return Ui.Row(Theme.Gap, Ui.Icon(Icons.Rescue, 88), caption, Ui.Spacer())
            .Holding([.. rewards.Select(reward => reward.Node)]).Padded(Theme.Gap, 0).FillWidth().Tall(164).On(Plates.Well)
            .With(new AdditionalRewardView(rewards));
    });

    public static MissionStartView Create()
    {
        // This order sets both the cards from left to right and the view's Difficulties, so an
        // index means the same in both.
        MissionStartView.Difficulty[] difficulties =
        [
            CreateDifficulty("Easy", Theme.Green, Icons.Plane),
            CreateDifficulty("Normal", Theme.Blue, Icons.Flame),
            CreateDifficulty("Hard", Theme.Red, Icons.Skull),
        ];
        // Play and the locked notice are both PlayHeight tall, so the panel keeps its height when
        // one takes the other's place.
        var play = HomeScreen.PlayButton(out var cost, PlayHeight).Wide(560);
        var locked = Ui.Row(Theme.Gap, Ui.Icon(Icons.Lock, 80), Ui.Text("Win the easier flight first.")).Tall(PlayHeight);
        var name = Ui.Text("", Theme.Title);
        var close = Ui.CloseButton();
        var panel = Ui.Panel(name, close, Ui.Row(Theme.Gap, [.. difficulties.Select(each => each.Card.Node)]).FillWidth())
            .Holding([.. difficulties.Select(each => each.Info), play, locked]).With(new PopIn());

        // Hung from the top, so that the cards stay under the pointer when a difficulty has more to show.
        var window = Ui.Modal(Ui.Backdrop(Theme.Dim.WithAlpha(0.6f)), panel).Padded(0, 380, 0, 0).Aligned(Anchors.Top);
        // The play button serves twice, as the thing to press and as the container to show or hide
        // against LockedContainer.
        return window.Named("Mission").Inactive().Node.Add(new MissionStartView
        {
            LevelName = name,
            EnergyCount = cost,
            PlayerButton = play,
            BackButton = close,
            PlayContainer = play,
            LockedContainer = locked,
            Difficulties = difficulties,
            AdditionalRewardPrototype = GoalRow,
        });
    }

    private static MissionStartView.Difficulty CreateDifficulty(string name, Color color, Sprite emblem)
    {
        // These icons are placed in the well below and also returned with the difficulty, so the
        // well always holds the ones that the view reaches. The goals column starts empty and lies
        // under the pay.
        var rewards = Rewards(RewardIcon.UsualSide);
        var goals = Ui.Column(Theme.SmallGap).FillWidth();
        var pay = Ui.Well(Ui.Text("Rewards", Theme.Caption),
            Ui.Row(Theme.WideGap, [.. rewards.Select(each => each.Node)]).Tall(220));
        return new(CreateCard(name, color, emblem), Ui.Column(Theme.SmallGap, pay, goals).FillWidth(), rewards, goals);
    }

    private static CardDifficultView CreateCard(string name, Color color, Sprite emblem)
    {
        // The lit plate comes first and the gold frame last, since later children lie over earlier
        // ones. The emblem and the lock share one spot, and so do the two stars, so only one of
        // each pair should show at a time.
        var lit = Ui.Picture(Plates.CardOf(color)).Stretch();
        var open = Ui.Icon(emblem, 130).Pin(Anchors.Center, 0, 4);
        var locked = Ui.Icon(Icons.Lock, 110).Pin(Anchors.Center, 0, 4);
        var won = Ui.Icon(Icons.Star, 76).Pin(Anchors.Bottom, 0, 20);
        var toWin = Ui.Icon(Icons.EmptyStar, 76).Pin(Anchors.Bottom, 0, 20);
        var frame = Ui.Picture(Plates.Frame).Tinted(Theme.Gold).Stretch();
        var card = Ui.Picture(Plates.Card).Named(name).FillWidth().Tall(340)
            .Holding(lit, Ui.Text(name, Theme.Heading).Pin(Anchors.Top, 0, -Theme.Gap), open, locked, won, toWin, frame)
            .Clickable();
        return card.Node.Add(new CardDifficultView
        {
            SelectButton = card,
            SelectedObjects = [frame],
            LockedObjects = [locked],
            UnlockedObjects = [lit, open],
            CompleteStar = won,
            ProgressStar = toWin,
        });
    }

    /// <summary>
    /// Every call makes new nodes, which matters because a node can hang in only one place.
    /// </summary>
    private static RewardIconView[] Rewards(float side) =>
        [.. Enumerable.Range(0, RewardsShown).Select(_ => RewardIcon.Create(side))];
}
