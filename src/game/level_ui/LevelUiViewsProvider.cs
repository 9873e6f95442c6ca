namespace Galewing.Game.LevelUi;

/// <summary>Sits on the root of the level's interface, and leads to each of its views.</summary>
public sealed class LevelUiViewsProvider : Component
{
    public required AbilitiesView AbilitiesView { get; init; }
    public AbilitiesView? InPauseAbilityView { get; init; }
    public required ScoreView ScoreView { get; init; }
}
