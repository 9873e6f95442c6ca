/*
 * Checks how the level's interface, the in-app overlay and the main menu are built: which nodes
 * start active, which block the pointer and in what order they are layered. Run takes the first
 * two from the registered templates and the menu from the intro scene, then hands each to its own
 * check. Those checks are lists of calls to the small Require helpers at the end, which report
 * through Artwork.Require. The helpers for blocking share BlockersOf, so a backdrop and a
 * see-through node are judged by the same definition.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>The wiring that the rules leave to the screens: what starts shown, what blocks a finger, what lies on top.</summary>
public static class ScreenCheck
{
    private const float RocketInset = 100;

    public static void Run(Audit audit)
    {
        CheckTemplate<LevelUiViewsProvider>(audit, LevelEntity.UiRootPath, CheckLevel);
        CheckTemplate<InAppOverlayView>(audit, InAppEntity.OverlayPath, (art, overlay) => RequireModals(art, overlay));
        // With no intro scene, or no menu views in it, the menu checks are left out and nothing is
        // reported here.
        if (audit.Scenes.GetValueOrDefault(IntroSceneName) is { } intro && intro.Find<MainMenuViewsProvider>() is { } menu)
            CheckMenu(intro, menu);
    }

    private static void CheckTemplate<TView>(Audit audit, string path, Action<Artwork, TView> check) where TView : Component
    {
        // A missing template and a template without the view end in the same fault, since the game
        // needs both under this path.
        if (audit.Templates.GetValueOrDefault(path) is { } art && art.Find<TView>() is { } view)
            check(art, view);
        else
            audit.Faults.Add(new($"template {path}", "", $"register one with a {typeof(TView).Name}: the game loads it by path"));
    }

    private static void CheckLevel(Artwork art, LevelUiViewsProvider views)
    {
        foreach (var view in (Component[])[views.EndGameView, views.DialogueSystemView])
            art.Require(view.Node.IsActiveSelf, view.Node, "build it active: it hides itself, and no rule switches it on");

        RequireModals(art, views.PauseView, views.SettingsView, views.RestartView, views.LevelEndView);
        RequireHidden(art, views.HintView, views.BossNameUIView);
        // The dialogue view needs a backdrop like a modal, but cannot go through RequireModals,
        // which would also demand that it be inactive.
        RequireBackdrop(art, views.DialogueSystemView);
        RequireSeeThrough(art, views.FadeView.Image.Node, views.HintView.Node, art.Find<LevelTutorialView>()?.Node);
        CheckShortage(art, views.BuyResourceView, views.ConfirmationView);
        // Runs the whole chain once per window, so each window must lie between the fade and the
        // dialogue, while the order of the three windows among themselves stays free.
        foreach (var window in (Component[])[views.PauseView, views.RestartView, views.LevelEndView])
            RequireOrder(art, views.HpView, views.FadeView.Image, window, views.DialogueSystemView, views.BuyResourceView);

        RequireButton(art, views.PauseView, "Settings");
        RequireButton(art, views.SettingsView, "Close");
        art.Require(
            views.LevelEndView.RestartButton.Node.GetInChildren<Label>(includeInactive: true)?.Text == "Play",
            views.LevelEndView.RestartButton,
            "caption it \"Play\": it starts the first unfinished level, which need not be this one");

        var area = views.RocketsEventUI.Node.Parent;
        // Both edges must match exactly: on a screen 1000 wide the area runs from 100 to 900. A
        // missing parent or UiRect fails the pattern and is reported too.
        art.Require(
            area?.Get<UiRect>()?.ScreenBounds is { X: RocketInset } bounds && bounds.Max.X == Screen.Width - RocketInset,
            area,
            $"inset it by {RocketInset} on the left and the right: the rocket warnings widen themselves by that");
    }

    private static void CheckMenu(Artwork art, MainMenuViewsProvider views)
    {
        RequireModals(art, views.MissionStartView, views.ModalView, views.Settings, views.EnergyStore);
        RequireHidden(art, views.ChapterMapView, views.Bank, views.TasksView, views.MainMenuHangarView, views.TipView);
        RequireSeeThrough(art, views.TutorialViewsController.FrameContainerTemplate.Prototype);
        CheckShortage(art, views.BuyResourceView, views.BuyResourceConfirmationView);
        foreach (var window in (Component[])[views.MissionStartView, views.Bank, views.MainMenuHangarView])
            RequireOrder(art, window, views.BuyResourceView);
    }

    private static void CheckShortage(Artwork art, BuyResourceView shortage, BuyResourceConfirmationView confirmation)
    {
        RequireModals(art, shortage, confirmation);
        RequireOrder(art, shortage, confirmation);
        RequireButton(art, shortage, "Close");
    }

    private static void RequireModals(Artwork art, params Component[] views)
    {
        RequireHidden(art, views);
        foreach (var view in views)
            RequireBackdrop(art, view);
    }

    private static void RequireHidden(Artwork art, params Component[] views)
    {
        foreach (var view in views)
            art.Require(!view.Node.IsActiveSelf, view.Node, "build it inactive: the rules only open it");
    }

    /// <summary>
    /// One rect must have the full screen size by itself; two halves that cover the screen together
    /// do not pass.
    /// </summary>
    private static void RequireBackdrop(Artwork art, Component view) => art.Require(
        BlockersOf(view.Node).Any(rect => rect.Size == Screen.Rect.Size),
        view.Node,
        "give it a backdrop that blocks the whole screen");

    private static void RequireSeeThrough(Artwork art, params SceneObject?[] nodes)
    {
        // Callers may pass null for a view that the art lacks, and OfType drops it.
        foreach (var node in nodes.OfType<SceneObject>())
            art.Require(!BlockersOf(node).Any(), node, "let fingers through it: the player steers and taps beneath it");
    }

    private static void RequireOrder(Artwork art, params Component[] lowestFirst)
    {
        // A node's place in art.Nodes stands for its layer: the later one lies on top.
        var order = art.Nodes.ToList();
        // Pairs each view with its successor, so A, B, C is checked as A under B and B under C,
        // which settles A under C as well.
        foreach (var (lower, upper) in lowestFirst.Zip(lowestFirst.Skip(1)))
            art.Require(order.IndexOf(lower.Node) < order.IndexOf(upper.Node), upper.Node, $"lay it over {lower.Node}");
    }

    /// <summary>
    /// Matches the name of the button's node, not its caption, at any depth and even while
    /// inactive.
    /// </summary>
    private static void RequireButton(Artwork art, Component view, string name) => art.Require(
        view.Node.GetAllInChildren<Button>(includeInactive: true).Any(button => button.Node.Name == name),
        view.Node,
        $"give it a button \"{name}\" and wire it in the screen: the rules have none");

    /// <summary>
    /// Inactive children count, because the windows are built inactive and their backdrops would
    /// otherwise be missed. A rect beside a Control counts as a blocker even if its own
    /// BlocksPointer is off.
    /// </summary>
    private static IEnumerable<UiRect> BlockersOf(SceneObject node) => node.GetAllInChildren<UiRect>(includeInactive: true)
        .Where(rect => rect.BlocksPointer || rect.Node.Get<Control>() is not null);
}
