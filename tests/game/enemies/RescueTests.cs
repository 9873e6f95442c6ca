namespace Galewing.Tests;

public sealed class RescueTests : ParadeTest
{
    private readonly List<MissionGoalContext> _rescues = [];

    [Fact]
    public void Hovering_for_the_whole_time_rescues_once_and_the_human_boards()
    {
        Strand();
        Hover(1.5f);
        Assert.Empty(_rescues);

        Hover(1.5f);

        Assert.Equal([new MissionGoalContext(MissionGoalType.SavingPeople, 1)], _rescues);
        Assert.Null(Stage.Find<HumanView>());
        Assert.Contains(AudioEventsType.HumanEscapeBoom, Range.Sounds);
        Game.RunUntil(() => Range.Results.Count > 0);
        Assert.Equal(1000, Range.Results[0].score);
    }

    [Fact]
    public void Flying_off_loses_the_progress_and_a_human_left_behind_is_removed_unsaved()
    {
        Strand();
        Hover(1.2f);
        Hover(0.3f, aside: 8f);
        Hover(1.2f);
        Assert.Empty(_rescues);

        Hover(0.1f, aside: 8f);
        Game.RunUntil(() => Stage.Find<HumanView>() is null);

        Assert.Empty(_rescues);
        Assert.DoesNotContain(AudioEventsType.HumanEscapeBoom, Range.Sounds);
    }

    private void Strand()
    {
        var route = Parade.Route(new PointPath(Parade.At(0f, 0f, 30f)), new SpawnHumanEvent { arg = "castaway" });
        Begin(Parade.Of(route) with { Length = 80f });
        Channels.onMissionGoalEvent.SubscribeWithSkip(_rescues.Add);
        Game.RunSeconds(3f);
    }

    private void Hover(float seconds, float aside = 0f)
    {
        var projector = new PlaneProjector(Range.Level.Camera, LevelCamera.FlyHeight);
        for (var end = Time.Now + seconds; Time.Now < end; Game.RunFrames())
        {
            var above = projector.Project(Parade.At(0f, 0f, 30f)) + new Vector3(aside, 0f, -Channels.playerAreaDist.Value);
            Channels.playerPosLocal.Value = Channels.playerMovementTargetLocal.Value = above;
        }
    }
}
