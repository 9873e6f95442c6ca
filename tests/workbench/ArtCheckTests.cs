/*
 * Runs the content check over the shipped templates and scenes, first as they are and then with
 * deliberate damage, and expects a remedy for each kind of damage. SpoilTemplate and SpoilScene
 * wrap an existing builder and register the wrapper under the same name, while other tests add
 * whole new resources to the host. AssertFaults then runs the check and searches the remedies
 * reported for one source. Resources must be changed before that call, since the check runs inside
 * it.
 */
namespace Galewing.Tests;

public sealed class ArtCheckTests : IDisposable
{
    private readonly GameHost _host = HostFactory.CreateEmpty(new HostOptions());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_shipped_content_has_no_fault()
    {
        var faults = ContentCheck.Run();
        // The joined faults become the failure message, so a failing run lists them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_screen_that_lacks_its_wiring_is_a_fault()
    {
        // Nine changes, one for each remedy expected below and in the same order: switching
        // EndGameView off calls for "build it active", and renaming the Close button calls for
        // "\"Close\"".
        SpoilTemplate(LevelEntity.UiRootPath, root =>
        {
            var views = root.Require<LevelUiViewsProvider>();
            views.EndGameView.Node.SetActive(false);
            views.RestartView.Node.SetActive(true);
            views.FadeView.Image.Rect.BlocksPointer = true;
            views.ConfirmationView.Node.SiblingIndex = 0;
            views.SettingsView.Node.Children[0].Require<UiRect>().SizeDelta = new Vector2(-100);
            views.BuyResourceView.Node.SelfAndDescendants().Single(node => node.Name == "Close").Name = "Cross";
            views.RocketsEventUI.Node.Parent?.Require<UiRect>().SizeDelta = Vector2.Zero;
            views.LevelEndView.RestartButton.Node.Require<Label>().Text = "Retry";
            views.LevelEndView.MainMenuButton.Node.Children[^1].SetParent(root);
        });

        AssertFaults(
            $"template {LevelEntity.UiRootPath}",
            "build it active", "build it inactive", "let fingers through", "lay it over", "backdrop", "\"Close\"", "inset it",
            "\"Play\"", "points at Menu");
    }

    [Fact]
    public void A_tutorial_rule_that_is_never_undone_or_hides_the_way_on_is_a_fault()
    {
        SpoilScene("Intro", root =>
        {
            // The spoiler is applied to each root of the scene, so roots without the menu must
            // pass through unchanged.
            if (root.Get<MainMenuViewsProvider>() is not { } views)
                return;

            // The cast gives write access to the rules by index, and fails the test if they are
            // not held in a list.
            var rules = Assert.IsAssignableFrom<IList<TutorialRules>>(views.TutorialViewsController.Rules);
            rules[0].activate[0] = views.TipView.Node;
            rules[1].deactivate[0] = views.MainMenuView.Node;
        });

        AssertFaults("scene Intro", "undoes", "never hides Play", "under TasksAvailable");
    }

    [Fact]
    public void A_level_scene_that_the_rules_are_not_made_for_is_a_fault()
    {
        SpoilScene("Islands", root =>
        {
            if (root.Get<Level>() is not { } level)
                return;

            level.Camera.FieldOfView = 70;
            level.Camera.Node.Parent?.At(1, 0, 0);
            // The added camp breaks two rules at once: it stands at z 5 instead of the origin, and
            // its enemy is called "ghost", for which there is no record.
            root.With(new SceneObject("Camp", new SceneObject("ghost").With(new SceneEnemyView())).At(0, 0, 5));
            root.With(new SceneObject("Tile").With(new TileBounds()));
        });

        var faults = AssertFaults(
            "scene Islands", "rig at x 0", "at flying height", "corners", "size target", "names no record", "at the origin");
        // Looked up in the full list because the source of this fault is left open, whereas
        // AssertFaults looks at one source.
        Assert.Contains(faults, fault => fault.Member == "enemiesCountScene");
    }

    [Fact]
    public void A_template_that_would_hang_or_swallow_shots_is_a_fault()
    {
        const string Plane = "Aircrafts/Prefabs/kestrel";
        // The plane is inactive, has a collider that nothing receives damage for, and has an
        // Appearing state that runs too long. These lead to the three remedies in turn.
        _host.Resources.AddTemplate(Plane, () =>
        {
            var plane = new SceneObject("Plane") { Layer = Layers.Table.NumberOf(Layers.Player) };
            plane.SetActive(false);
            return plane.With(
                new SphereCollider(1),
                new Animator().Layer(new AnimationState("Appearing", new Clip(9)).Reporting().Then("Empty"), new("Empty")));
        });

        AssertFaults($"template {Plane}", "build it active", "damage receiver", "before the start countdown");
    }

    [Fact]
    public void A_boss_that_lacks_what_its_script_counts_on_is_a_fault()
    {
        _host.Resources.AddTemplate("Enemies/Bosses/Prefabs/bare", () => new SceneObject("Bare"));
        // The path itself is sound: four points make one curve, it closes at x 40, and it leaves
        // and arrives with the same step of 9. Only its place out of view is left to report.
        _host.Resources.AddText("Level/Path/far", """
            { "$type": "LoopedBezierPath", "_points": [{ "x": 40 }, { "x": 49 }, { "x": 31 }, { "x": 40 }] }
            """);
        _host.Resources.AddText("Enemies/Bosses/boss_1", """
            { "$type": "Boss1Data", "prefabId": "bare", "pathId": "far",
              "spawnData": [{ "enemyId": "dart", "pathId": "far", "spawnMountingPointId": "nowhere" }] }
            """);

        var faults = AssertFaults("assets/Enemies/Bosses/boss_1.json", "add \"fight\"", "in view", "mounting point");
        // The bare template is reported under its own source, not under the boss record that names
        // it.
        Assert.Contains(faults, fault => fault.Source.EndsWith("/bare") && fault.Remedy.Contains("\"Escape\" that reports"));
    }

    /// <summary>
    /// The source must match exactly, but a remedy may be any part of the joined text. Order and
    /// additional faults are not checked. The whole list is returned so that callers can look at
    /// other sources.
    /// </summary>
    private static IReadOnlyList<ContentFault> AssertFaults(string source, params string[] remedies)
    {
        var faults = ContentCheck.Run();
        var found = string.Join('\n', faults.Where(fault => fault.Source == source).Select(fault => fault.Remedy));
        Assert.All(remedies, remedy => Assert.Contains(remedy, found));
        return faults;
    }

    private void SpoilTemplate(string path, Action<SceneObject> spoil)
    {
        // The template is fetched before the replacement is registered. Fetching it inside the
        // lambda would find the replacement itself and never end.
        var template = Resources.Require<Template>(path);
        _host.Resources.AddTemplate(path, () => Spoiled(template.Build(), spoil));
    }

    /// <summary>
    /// Takes the old builder first, for the same reason as SpoilTemplate. The damage is done anew
    /// at each build, to each root as it is enumerated.
    /// </summary>
    private void SpoilScene(string name, Action<SceneObject> spoilRoot)
    {
        var build = _host.Resources.GetScene(name);
        _host.Resources.AddScene(name, () => build().Select(root => Spoiled(root, spoilRoot)));
    }

    private static SceneObject Spoiled(SceneObject root, Action<SceneObject> spoil)
    {
        spoil(root);
        return root;
    }
}
