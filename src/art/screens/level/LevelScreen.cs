/*
 * Builds a level's whole interface as one tree and registers its builder with the resource store.
 * Create makes the parts in order of need, as later ones take earlier ones to read, hold or hide.
 * It then stacks them in one canvas, where a later argument lies over an earlier one. Last, it
 * hands their views to a LevelUiViewsProvider on the root, so a new part needs a place in both the
 * canvas and the provider.
 */
namespace Galewing.Art.Screens;

/// <summary>Everything that lies over a level, from the lowest layer to the topmost.</summary>
public static class LevelScreen
{
    public static void Register(ResourceStore store) => store.AddTemplate(LevelEntity.UiRootPath, Create);

    private static SceneObject Create()
    {
        var tint = Ui.Picture(Plates.Vignette).Stretch().Inactive();
        var tintLayer = Ui.Layer("DamageTint", tint).With(new DamageFeedbackUIView(tint));
        var rockets = Warnings.Rockets(out var rocketArea);
        var (health, shield) = Hud.Health();
        var score = Hud.Score();
        var powerups = Hud.Powerups();
        var abilities = AbilityPanel.Create();
        var pauseButton = Hud.PauseButton();
        var finishButton = Hud.FinishButton();
        var dialogue = NarrativeScreens.Dialogue();
        // The banners get a function, not a value, so they read the dialogue's state at the time
        // they ask, not at the time of building. The dialogue must be made before them.
        var goal = Banners.MissionGoal(() => dialogue.Node.IsActive);
        var praise = Banners.Praise(() => dialogue.Node.IsActive);
        var bossName = Warnings.BossName();
        var hud = Ui.Layer("Hud",
            health.Node, score.Node, powerups.Node, goal.Node, praise.Node, bossName.Node, abilities.Node,
            pauseButton.Node, finishButton.Node, rocketArea);

        var fade = Ui.Wash(Theme.Night).Inactive();
        // A second panel, apart from the HUD's own: it goes into the soft pause layer, so hiding
        // the HUD's panel leaves this one alone.
        var pausedAbilities = AbilityPanel.CreateCaptioned();
        var softPause = PauseScreen.Hint(pausedAbilities);
        var countdown = Countdown.Create(NarrativeScreens.Covering(dialogue));
        var hint = NarrativeScreens.Hint();
        var hints = Ui.Layer("Hints", hint.Node);
        var settings = SettingsScreen.Create();
        var pause = PauseScreen.Create(settings, hiddenWhilePaused: [abilities.Node, pauseButton.Node]);
        var revive = ReviveScreen.Create(hides: [pause.Node]);
        var finishing = Banners.Finishing(hides: [abilities.Node, pauseButton.Node, praise.Node]);
        var resources = ResourceBar.Create(hasShortcuts: false);
        // The HUD is listed as a whole layer, which covers the parts inside it. What lies beside
        // it, such as the countdown, has to be named by itself.
        var results = ResultsScreen.Create(resources,
            hides: [hud, tintLayer, softPause.Node, countdown.Node, finishing.Node, hints]);

        var shortage = ShortageScreens.BuyResource();
        var confirmation = ShortageScreens.Confirmation();

        // The resource bar is not listed, because the results screen already holds it. The
        // dialogue and the two shortage windows come last, so they lie over the results too.
        var root = Ui.Canvas("UIRoot", SortOrders.Screen,
            tintLayer,
            hud,
            fade, softPause.Node, countdown.Node,
            hints, TutorialMarks.Overlay().Node,
            pause.Node, settings.Node, revive.Node, finishing.Node, results.Node,
            dialogue.Node, shortage.Node, confirmation.Node);
        // FadeView sits on the root, not on the wash it is given, which starts inactive.
        return root.With(new LevelUiViewsProvider
        {
            HpView = health,
            GameUiShieldView = shield,
            ScoreView = score,
            LevelPowerupsView = powerups,
            MissionGoalsUiView = goal,
            AbilitiesView = abilities,
            InPauseAbilityView = pausedAbilities,
            FeedbackView = praise,
            BossNameUIView = bossName,
            RocketsEventUI = rockets,
            FinishLevelTestView = finishButton,
            StartGameEffect = countdown,
            EndGameView = pauseButton,
            FadeView = root.Node.Add(new FadeView(fade)),
            SoftPauseView = softPause,
            PauseView = pause,
            SettingsView = settings,
            RestartView = revive,
            LevelFinishingView = finishing,
            LevelEndView = results,
            PlayerResourcesView = resources,
            HintView = hint,
            DialogueSystemView = dialogue,
            BuyResourceView = shortage,
            ConfirmationView = confirmation,
        });
    }
}
