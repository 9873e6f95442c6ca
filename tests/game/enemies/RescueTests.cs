/*
 * Checks the rescue of a stranded human by hovering over it. Strand has to come first: it starts a
 * level with the human's route, subscribes _rescues to the mission goals and runs three more
 * seconds. Hover then holds the plane over the human, or aside of it, frame by frame for a time.
 * How far aside and for how long decides whether progress grows, holds or is lost.
 */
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
        // The two spells come to 2.4 seconds together, but the second has to start from nothing.
        Hover(1.2f);
        Assert.Empty(_rescues);

        Hover(0.1f, aside: 8f);
        Game.RunUntil(() => Stage.Find<HumanView>() is null);

        Assert.Empty(_rescues);
        Assert.DoesNotContain(AudioEventsType.HumanEscapeBoom, Range.Sounds);
    }

    [Fact]
    public void The_ring_fills_holds_in_amber_drains_to_red_then_marks_the_failure_and_at_last_the_rescue()
    {
        Strand("""
            {
              "prefabId": "castaway", "processTime": 2, "endProcessTime": 1,
              "activationRadius": 13, "processRadius": 4, "endProcessRadius": 6, "countSсore": 1000,
              "timeWaitShow": 30, "timeHelpShow": 30, "timeCompleteShow": 2, "timeFailShow": 1
            }
            """);
        var castaway = Stage.Find<HumanView>()!.Node;
        var (fill, warning) = (Gauge(castaway, order: 1), Gauge(castaway, order: 2));
        var (saved, lost) = (Mark(castaway, "Saved"), Mark(castaway, "Lost"));

        Hover(1f);
        Assert.True(fill is { Enabled: true, FillAmount: > 0.45f and < 0.5f } && !warning.Enabled, $"{fill.FillAmount}");

        // 5 is between processRadius 4 and endProcessRadius 6, where progress neither grows nor
        // drains.
        Hover(0.2f, aside: 5f);
        Assert.True(warning is { Enabled: true, FillAmount: > 0.45f and < 0.5f } && warning.Color == Theme.Amber);

        // Beyond 6 the gauge shows what is left of endProcessTime: half of its 1 second. The 0.6
        // seconds after that use up the rest, and the attempt is lost.
        Hover(0.5f, aside: 8f);
        Assert.True(warning.FillAmount is > 0.45f and < 0.55f, $"{warning.FillAmount}");
        Assert.Equal(Color.Lerp(Theme.Red, Theme.Amber, warning.FillAmount), warning.Color);
        Assert.False(lost.IsActive);

        Hover(0.6f, aside: 8f);
        Assert.True(lost.IsActive);

        // Kept now, because the rescue moves the saved mark from the castaway to this parent.
        var ground = castaway.Parent;
        Hover(2.6f);
        Assert.Single(_rescues);
        Assert.True(saved.IsActive && saved.Parent == ground && !castaway.IsActive);
    }

    [Fact]
    public void A_castaway_in_a_pooled_view_takes_back_the_burst_that_the_last_one_left_behind()
    {
        var later = Parade.Route(new PointPath(Parade.At(0f, 0f, 80f)), new SpawnHumanEvent { arg = "castaway" });
        // The second human has to come after the first rescue, when the view is free to be used
        // again.
        later.triggerDist += 40f;
        Strand(also: later);
        var castaway = Stage.Find<HumanView>()!.Node;
        var saved = Mark(castaway, "Saved");
        Hover(2.6f);
        Assert.True(saved.Parent != castaway && !castaway.IsActive);

        Game.RunUntil(() => castaway.IsActive);

        Assert.True(saved.Parent == castaway && !saved.IsActiveSelf);
    }

    private static FillRenderer Gauge(SceneObject castaway, int order) =>
        castaway.GetAllInChildren<FillRenderer>(includeInactive: true).Single(gauge => gauge.Order == order);

    private static SceneObject Mark(SceneObject castaway, string name) =>
        castaway.Children.Single(child => child.Name == name);

    private void Strand(string? record = null, EnemyRouteData? also = null)
    {
        var route = Parade.Route(new PointPath(Parade.At(0f, 0f, 30f)), new SpawnHumanEvent { arg = "castaway" });
        var setup = Parade.Of([route, .. also is null ? [] : new[] { also }]) with { Length = also is null ? 80f : 140f };
        if (record is not null)
            setup.Records[$"{ResourcesContent.HumanSubfolder}/castaway"] = record;
        Begin(setup);
        Channels.onMissionGoalEvent.SubscribeWithSkip(_rescues.Add);
        Game.RunSeconds(3f);
    }

    private void Hover(float seconds, float aside = 0f)
    {
        var projector = new PlaneProjector(Range.Level.Camera, LevelCamera.FlyHeight);
        for (var end = Time.Now + seconds; Time.Now < end; Game.RunFrames())
        {
            // The human is on the ground and the plane at FlyHeight, so the spot that covers it on
            // screen shifts as the camera moves and is projected anew each frame. The distance is
            // taken off because the player's position is local to the moving area.
            var above = projector.Project(Parade.At(0f, 0f, 30f)) + new Vector3(aside, 0f, -Channels.playerAreaDist.Value);
            // The movement target is set too, so that the plane is not steered away from the spot.
            Channels.playerPosLocal.Value = Channels.playerMovementTargetLocal.Value = above;
        }
    }
}
