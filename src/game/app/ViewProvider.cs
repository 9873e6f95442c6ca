namespace Galewing.Game.App;

/// <summary>What a scene hands to the game that outlives it.</summary>
public sealed class ViewProvider : Component
{
    public required VibrationPatterns VibrationPatterns { get; init; }
    public required AudioEventsMap AudioEventsMap { get; init; }

    /// <summary>Only the menu's scene has one.</summary>
    public MainMenuViewsProvider? MainMenuViewsProvider { get; init; }

    public LoadingViews? LoadingViews { get; init; }
    public LevelUiViewsProvider? LevelUiViewsProviderPrototype => LoadingViews?.LevelUiViewsProvider;
}
