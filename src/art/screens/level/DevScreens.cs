/*
 * Registers two templates under the paths in DevSettingsEntity, passing the methods themselves, so
 * registering builds neither screen. Overlay supplies a view with an empty column and a template
 * for each kind of control; Hierarchy pairs one paragraph with a component that rewrites it.
 */
namespace Galewing.Art.Screens;

/// <summary>The developers' overlay of live values, and their list of the scene's objects.</summary>
public static class DevScreens
{
    private const float NameWidth = 300;

    public static void Register(ResourceStore store)
    {
        store.AddTemplate(DevSettingsEntity.OverlayPath, Overlay);
        store.AddTemplate(DevSettingsEntity.HierarchyPath, Hierarchy);
    }

    private static SceneObject Overlay()
    {
        var controls = Ui.Column(Theme.SmallGap);
        var panel = Ui.Panel(Ui.Text("Developer", Theme.Title), null, Ui.Scroll(controls)).Tall(1400).With(new DevSettingsView(
            controls,
            floatField: new Template(() => Line(Ui.TextField().On(Plates.Pill, Theme.Steel))),
            toggleField: new Template(() => Line(Ui.Spacer(), Ui.Toggle())),
            sliderField: new Template(() => Line(Ui.Slider(), Ui.Text("", Theme.Number).Wide(110))),
            button: new Template(() => Ui.SmallButton("Command").FillWidth())));
        return Ui.Canvas("DevSettings", SortOrders.Developer, Ui.Backdrop(), panel);
    }

    private static SceneObject Hierarchy()
    {
        var list = Ui.Paragraph("", Theme.Small).Aligned(Anchors.TopLeft);
        var panel = Ui.Panel(Ui.Text("Scene", Theme.Title), null, Ui.Scroll(Ui.Column(0, list))).Tall(1400);
        return Ui.Canvas("DevHierarchy", SortOrders.Developer, Ui.Backdrop(), panel).With(new SceneListing(list));
    }

    /// <summary>
    /// Puts an empty label of fixed width before the control, so the names line up whichever field
    /// follows.
    /// </summary>
    private static StackLayout Line(params ReadOnlySpan<SceneObject> control) =>
        Ui.Row(Theme.Gap, Ui.Text("").Wide(NameWidth).Aligned(Anchors.Left)).Holding(control).FillWidth();

    /// <summary>Lists the scene's roots and their children each time it is shown.</summary>
    private sealed class SceneListing(Label list) : Component
    {
        /// <summary>
        /// Counts only direct children, grouped by name, under each root. A root "Level" with
        /// children Enemy, Enemy and Coin gives "Level", then the indented lines "Enemy ×2" and
        /// "Coin ×1"; a root without children gives its name alone.
        /// </summary>
        protected override void OnEnabled() => list.Text = string.Join('\n', Stage.Active.Roots.SelectMany(root =>
            root.Children.CountBy(child => child.Name).Select(kind => $"    {kind.Key} ×{kind.Value}").Prepend(root.Name)));
    }
}
