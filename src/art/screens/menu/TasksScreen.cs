/*
 * Builds the tasks page: a briefing with a countdown, a column for task rows, and a notice for
 * when the tasks are done. Create lays out the page and gives TasksView the empty column together
 * with the Row template, so the rows come from the view and not from here. CreateRow builds one
 * such row and attaches a TaskItemView that knows its parts. States that exclude each other, such
 * as countdown and ended, are built side by side for the views to switch.
 */
namespace Galewing.Art.Screens;

/// <summary>The page of tasks, under the commander's briefing. It starts closed.</summary>
public static class TasksScreen
{
    private const float ActionWidth = 240;

    private static readonly Template<TaskItemView> Row = new(CreateRow);

    /// <param name="covered">What rests while the page is open.</param>
    public static TasksView Create(IReadOnlyList<SceneObject> covered)
    {
        // The fixed width keeps the clock from shifting as its digits change.
        var timer = Ui.Text("", Theme.Number with { Size = 52, Color = Theme.Gold }).Wide(230).Aligned(Anchors.Left);
        var countdown = Ui.Column(4, Ui.Text("New tasks in", Theme.Caption), Ui.Amount(Icons.Clock, timer)).Aligned(Anchors.Left);
        var ended = Ui.Paragraph("New tasks are in. Open this page again to see them.", Theme.Body with { Color = Theme.Gold })
            .Aligned(Anchors.Left);
        // The countdown and the ended message both start visible here. They reach the view as
        // TimerObj and EndTimerObj, which must show one and hide the other.
        var words = Ui.Column(Theme.SmallGap + 4, Ui.Text("Today's orders", Theme.Heading with { Size = 56 }), countdown, ended);
        // The left padding of 350 clears the portrait, which is 300 wide and starts one gap from
        // the edge. Change the two together, or the words run under the commander.
        var briefing = Ui.Row(0, words.Aligned(Anchors.Left).FillWidth()).Padded(350, 0, Theme.Gap, 0).FillWidth().Tall(290)
            .On(Plates.CardOf(Theme.Blue)).Holding(Ui.Icon(Portraits.Commander, 300).Pin(Anchors.BottomLeft, Theme.Gap, 3));
        var rows = Ui.Column(Theme.Gap - 4).FillWidth();
        // Starts hidden and lies after the rows, so it takes the place of the list when the view
        // shows it.
        var allDone = Ui.Row(0, Ui.Paragraph("All of today's orders are done. New ones come when the clock runs out.", Theme.Body)
            .FillWidth()).Padded(Theme.WideGap, Theme.Gap).FillWidth().Inactive();
        var list = Ui.Column(Theme.Gap, briefing, rows, allDone).Padded(Theme.SmallGap, Theme.WideGap);
        var back = Ui.BackButton().Holding(MenuTutorial.LeaveTasks());
        return Ui.Page("Tasks", back, Ui.Scroll(list)).BelowBar().Inactive().Node.Add(new TasksView(rows, Row, back)
        {
            Timer = timer,
            TimerObj = countdown,
            EndTimerObj = ended,
            AllDoneObj = allDone.Node,
            HidedObjects = covered,
        });
    }

    private static SceneObject CreateRow()
    {
        // Pinned 12 above the top of the reward plate, which leaves the lower part free for the
        // amount.
        var icon = Ui.Icon(null, 104).Pin(Anchors.Top, 0, -12);
        var reward = Ui.Picture(Plates.Well).Sized(164)
            .Holding(icon, Ui.Text("", Theme.Number with { Size = 40 }).Across(Anchors.Bottom, 4, 8).As(out var amount));
        var bar = Ui.Bar(out var fill, Theme.Cyan.Shade(0.85f)).Tall(44)
            .Holding(Ui.Text("", Theme.Number with { Size = 30 }).Stretch().As(out var progress));
        var words = Ui.Column(8,
            Ui.Text("", Theme.Heading with { Size = 42 }).As(out var name),
            Ui.Paragraph("", Theme.Small with { Color = Theme.Body.Color }).Aligned(Anchors.Left).As(out var description),
            bar);
        // Stretched over the row and listed first, so the finished look lies behind the reward,
        // the words and the buttons.
        var done = Ui.Picture(Plates.CardOf(Theme.Green)).Stretch();
        // Go and Collect have the same size, so the words keep their width when one is shown
        // instead of the other.
        var go = Ui.SmallButton("Go").Sized(ActionWidth, 108);
        // TaskRewardHighlight owns this name, so take it from there and do not write it out here.
        var collect = Ui.SmallButton("Collect", ButtonLook.Main).Named(TaskRewardHighlight.CollectButtonName)
            .Sized(ActionWidth, 108);
        // The loader sits on the icon's own node and gets the atlas, because the icon is created
        // with no sprite and is filled later.
        return Ui.Row(Theme.Gap - 4, done, reward, words.Aligned(Anchors.Left).FillWidth(), go, collect)
            .Padded(Theme.Gap).FillWidth().On(Plates.Card).With(new TaskItemView
            {
                Name = name,
                Description = description,
                CounterPrice = amount,
                ProgressText = progress,
                ProgressBar = fill,
                ProgressObject = bar,
                CompletedObject = done,
                GoButton = go,
                CollectButton = collect,
                Loader = icon.Node.Add(new IconLoader(icon, Icons.Atlas)),
            });
    }
}
