/*
 * Loads the location of each difficulty of a slot, null where there is no id, and passes them all
 * to the LevelIconView, which hands them on when clicked. The icon's marks and goals come from the
 * difficulty in ctx.difficult.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Reads a slot's locations and shows one of its difficulties on the icon.</summary>
public sealed class LevelIconEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LevelIconView view { get; init; }

        /// <summary>The row's events and the slot's index.</summary>
        public required LevelIconView.Ctx common { get; init; }

        public required int difficult { get; init; }
        public required string?[] levelIds { get; init; }
        public required LevelStanding[] dataSet { get; init; }
        public required ContentMap contentMap { get; init; }
    }

    public LevelIconEntity(Ctx ctx)
    {
        LocationData?[] locations =
            [.. ctx.levelIds.Select(id => id is null ? null : ctx.contentMap.LocationContent.LoadData(id))];
        var shown = locations[ctx.difficult];
        // The lock is read from the easiest difficulty, not the shown one, because that decides
        // whether the slot can be opened at all; harder ones are locked one by one in the mission
        // window.
        AddUnsafe(ctx.view).SetCtx(ctx.common with
        {
            levelClickedInfo = new LevelClickedInfo(ctx.levelIds, locations, ctx.dataSet, ctx.difficult),
            difficult = ctx.difficult,
            isComplete = ctx.dataSet[ctx.difficult].isCompleted,
            isLocked = ctx.dataSet[0].isLocked,
            isHard = shown is { isHardLevel: true },
            withBoss = shown is { withBoss: true },
            withAdditionalGoals = shown is { goals.Count: > 0 },
        });
    }
}
