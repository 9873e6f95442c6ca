/*
 * Checks the locations together with what refers to them: goals, rewards and maps. Run walks the
 * locations first, passing each to CheckLocation and each goal to CheckGoal along with the
 * location's layout. Rewards and maps follow in loops of their own, as rewards are gathered from
 * wherever they are nested.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Each location leads to a scene and a layout, pays what can be paid, and sets goals that can be met.</summary>
public static class LocationCheck
{
    public static void Run(Audit audit)
    {
        // One set serves all locations, so a goal id must be unique across the whole game. Add
        // returns false on a repeat, which puts the report on the later goal.
        HashSet<string> goalIds = [];
        foreach (var asset in audit.All<LocationData>())
        {
            CheckLocation(asset);
            foreach (var goal in asset.Parts("goals", asset.Record.goals))
            {
                goal.Require(goalIds.Add(goal.Record.id), "id", "give it an id that no other location's goal has");
                CheckGoal(goal, audit.Find<LevelData>(asset.Record.levelDataId));
            }
        }

        foreach (var reward in audit.AllNested<Reward>())
            reward.NamesItem("id", reward.Record.type, reward.Record.id);

        foreach (var map in audit.All<MapData>())
        {
            foreach (var id in map.Record.locations)
                map.Names("locations", id, LocationsSubfolder);
        }
    }

    private static void CheckLocation(Asset<LocationData> asset)
    {
        var location = asset.Record;
        asset.Names("levelDataId", location.levelDataId, LevelsSubfolder);
        asset.Require(
            asset.Audit.Store.SceneNames.Contains(location.sceneId),
            "sceneId",
            $"there is no scene \"{location.sceneId}\": correct the name, or register one in src/art");
        asset.Require(location.name.Length > 0, "name", "give the level a name");
        asset.RequirePositive(location.enemiesLevel);
        asset.Require(
            !(location.isHardLevel && location.withBoss),
            "isHardLevel",
            "mark the level as hard or as a boss's, not both");
        // Empty reward tables pass, since All is true when there are no keys.
        asset.Require(location.firstRewards.Keys.All(BankCheck.IsBalance), "firstRewards", "pay only Soft, Hard or Energy");
        asset.Require(location.secondRewards.Keys.All(BankCheck.IsBalance), "secondRewards", "pay only Soft, Hard or Energy");
    }

    private static void CheckGoal(Asset<MissionGoal> goal, LevelData? layout)
    {
        goal.RequirePositive(goal.Record.completeCount);
        // The count is null when the layout is not found, and the comparison is skipped. A layout
        // without people gives 0, which no positive completeCount can equal, so a goal there is
        // always reported.
        if (layout?.Routes.Sum(route => route.pointEvents.OfType<SpawnHumanEvent>().Count()) is { } humans)
        {
            goal.Require(
                goal.Record.completeCount == humans,
                "completeCount",
                $"make it the layout's {humans} people: more cannot be reached, and with fewer the counter runs past it");
        }
    }
}
