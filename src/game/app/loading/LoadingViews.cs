namespace Galewing.Game.App;

/// <summary>Views that a scene can hand on for the level that is loaded after it.</summary>
public sealed record LoadingViews(LevelUiViewsProvider LevelUiViewsProvider, BuyResourceView BuyResourceView);
