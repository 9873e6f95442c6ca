/*
 * Turns a clicked slot into the arrays that MissionStartView shows, one entry per difficulty in
 * the same order, and switches the window on. Dispose switches it off, and the view's OnDisabled
 * then releases what the opening had set up.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Opens the mission window on a slot. Disposing only hides it: it can be opened again.</summary>
public sealed class MissionStartEntity(MissionStartView view) : IDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onBackClick { get; init; }
        public required LevelClickedInfo slot { get; init; }
        public required ReactiveEvent<string> onPlayClick { get; init; }
        public required int missionCost { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        var (levelIds, locations, dataSet, difficult) = ctx.slot;
        view.Node.SetActive(true);
        // Rewards depend on notCompleted: a level still to be won pays firstRewards, a won one
        // secondRewards. A difficulty without a location gives null, which the view shows as no
        // rewards.
        view.SetCtx(new MissionStartView.Ctx
        {
            onPlayClick = ctx.onPlayClick,
            energyNeed = ctx.missionCost,
            onBackClick = ctx.onBackClick,
            dataSet = dataSet,
            levelIds = levelIds,
            rewards = [.. locations.Zip(dataSet, (location, state) =>
                state.notCompleted ? location?.firstRewards : location?.secondRewards)],
            goals = [.. locations.Select(location => location?.goals)],
            levelName = locations[difficult]?.name ?? "",
            difficult = difficult,
            onAudioPlay = ctx.onAudioPlay,
        });
    }

    public void Dispose() => view.Node.SetActive(false);
}
