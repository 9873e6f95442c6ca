/*
 * Gathers references to the views of one level so that LevelUIEntity can reach them after one
 * lookup on the root. That entity also publishes the provider through an observable, which gives
 * its holders access to views the entity does not wire itself, such as ScoreView and FeedbackView.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Sits on the root of the level's interface, and leads to each of its views.</summary>
public sealed class LevelUiViewsProvider : Component
{
    public required HpView HpView { get; init; }
    public required GameUiShieldView GameUiShieldView { get; init; }
    public required ScoreView ScoreView { get; init; }
    public required LevelPowerupsView LevelPowerupsView { get; init; }
    public required MissionGoalsUIView MissionGoalsUiView { get; init; }
    public required AbilitiesView AbilitiesView { get; init; }
    /// <summary>
    /// Has the same type as AbilitiesView, so a lookup by type could not tell the two apart; the
    /// property does.
    /// </summary>
    public required AbilitiesView InPauseAbilityView { get; init; }
    public required FeedbackView FeedbackView { get; init; }
    public required BossNameUIView BossNameUIView { get; init; }
    public required RocketsEventUIView RocketsEventUI { get; init; }
    public required FinishLevelTestView FinishLevelTestView { get; init; }
    /// <summary>
    /// One instance plays both the opening and the resuming countdown, so the two can't run side by
    /// side.
    /// </summary>
    public required StartGameEffect StartGameEffect { get; init; }
    public required EndGameView EndGameView { get; init; }
    public required FadeView FadeView { get; init; }
    public required SoftPauseView SoftPauseView { get; init; }
    public required PauseView PauseView { get; init; }
    public required SettingsView SettingsView { get; init; }
    public required RestartView RestartView { get; init; }
    public required LevelFinishingView LevelFinishingView { get; init; }
    public required LevelEndView LevelEndView { get; init; }
    public required PlayerResourcesView PlayerResourcesView { get; init; }
    public required HintView HintView { get; init; }
    public required DialogueSystemView DialogueSystemView { get; init; }
    public required BuyResourceView BuyResourceView { get; init; }
    public required BuyResourceConfirmationView ConfirmationView { get; init; }
}
