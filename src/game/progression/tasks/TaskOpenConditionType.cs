namespace Galewing.Game.Progression;

/// <summary>What one term of a condition tests.</summary>
public enum TaskOpenConditionType
{
    True,
    False,
    TaskComplete,
    UpgradeAircraftAvailable,
    ChapterOpen,
    LevelCompleted,
    OfferFinished,
    OfferIgnored,
    Stars,
}
