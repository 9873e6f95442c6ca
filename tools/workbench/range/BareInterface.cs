/*
 * Builds a small tree of level views in code, for when the resource store has no interface of its
 * own. Register adds it as a template only if nothing loads from that path. StartCountdown
 * recognises the tree by its root's name, which Build sets from the same constant, so it must run
 * once the tree is on the stage.
 */
namespace Galewing.Workbench;

/// <summary>The least that a level needs of an interface, for a resource store that holds none.</summary>
public static class BareInterface
{
    private const string Name = "BareInterface";
    private const float CountdownSeconds = 3f;

    public static void Register(ResourceStore store)
    {
        if (store.Load<Template>(LevelEntity.UiRootPath) is null)
            store.AddTemplate(LevelEntity.UiRootPath, Build);
    }

    public static void StartCountdown(LevelChannels channels)
    {
        // An interface with another root name is left alone: its views are not published here, nor
        // its start effect ended.
        if (Stage.Find<LevelUiViewsProvider>() is not { Node.Name: Name } views)
            return;

        channels.uiViewProvider.Value = views;
        // FiringRange.RunUntilAlive waits for this flag, so without the timer a level with these
        // views would not count as started there.
        Timers.AfterReal(CountdownSeconds, () => channels.isStartEffectEnded.Value = true);
    }

    private static SceneObject Build()
    {
        var (bomb, superMode, safeArea) = (Ability(), Ability(), Ui.Box());
        var (score, multiplier) = (Ui.Text(""), Ui.Text(""));
        var buttons = Ui.Row(Theme.Gap, bomb.Node, superMode.Node).Pin(Anchors.BottomLeft);
        var panel = Ui.Layer("Panel", buttons, safeArea).Node;
        var root = Ui.Canvas(Name, 0, panel, score, multiplier).Node;
        return root.With(new LevelUiViewsProvider
        {
            AbilitiesView = panel.Add(new AbilitiesView(buttons, safeArea, bomb, superMode)),
            ScoreView = root.Add(new ScoreView(score, multiplier, multiplier)),
        });
    }

    private static AbilityButtonView Ability()
    {
        var (button, progress, time) = (Ui.SmallButton("Use"), Ui.Picture(null), Ui.Text(""));
        var root = Ui.Column(0, time, progress, button).Node;
        return root.Add(new AbilityButtonView(root, button, progress, time));
    }
}
