namespace Galewing.Game.MainMenu;

/// <summary>Tells whether the player has come far enough for the tasks window.</summary>
public sealed class QuestModuleAvailableChecker(ContentMap contentMap, ProfileState profileState)
{
    public bool IsQuestModuleAvailable()
    {
        var index = contentMap.TasksConfiguration.OpenTaskModuleLevelsIndex;
        return index == 0
            || (contentMap.MapData.locations.ElementAtOrDefault(index + 1) is { } id
                && profileState.locationStates.IsCompleted(id));
    }
}
