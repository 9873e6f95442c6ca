/*
 * Plays real levels and checks that what appears on the screen does not hide what matters. One
 * test follows the start countdown, one puts banners up during a boss fight, and one sends a
 * castaway beneath the ability buttons. Each advances the game until a state is reached and then
 * compares screen bounds, so positions in the world are first converted through the camera.
 */
namespace Galewing.Tests;

public sealed class LevelLayoutTests
{
    [Theory]
    [InlineData("1_2_easy")]
    [InlineData("1_4_easy")]
    public void The_start_countdown_waits_for_the_opening_dialogue_and_then_counts_in_full_clear_of_the_rescue_banner(
        string locationId)
    {
        using var game = new Sortie(new Mission(locationId, AircraftLevel: 1)).Launch();
        var countdown = Stage.Find<LevelUiViewsProvider>()!.StartGameEffect.Node.Require<UiRect>();
        var numbers = countdown.Node.GetAllInChildren<Label>(includeInactive: true).ToList();
        // The dialogue is left untapped all this while, and no number may appear. That it can
        // still be tapped afterwards shows it was what held the countdown back.
        for (var frame = 0; frame < 360; frame++)
        {
            game.RunFrames();
            Assert.Null(Shown());
        }

        Assert.True(game.CanTap(NarrativeScreens.DialogueName));

        while (game.CanTap(NarrativeScreens.DialogueName))
            game.Tap(NarrativeScreens.DialogueName);
        // Numbers are noted in order of first appearance, and the banner counts as seen only once
        // a number has appeared. Without that, the overlap check could pass with no banner there.
        var (shown, bannerSeen) = (new List<string>(), false);
        game.RunUntil(() =>
        {
            if (Shown() is { } number && !shown.Contains(number))
                shown.Add(number);
            bannerSeen |= shown.Count > 0 && game.Shows("People to rescue");
            foreach (var part in Stage.FindAll<UiRect>().Where(part => part.Node.Parent?.Name == "MissionGoal"))
                Assert.False(countdown.ScreenBounds.Overlaps(part.ScreenBounds), $"{part.Node}");

            return Stage.Find<LevelUiViewsProvider>()!.EndGameView.Node.IsActive && game.CanTap(Hud.PauseButtonName);
        }, seconds: 8f, what: "the countdown to end");

        Assert.Equal(["3", "2", "1"], shown);
        Assert.True(bannerSeen);

        // A number more than half faded counts as gone, so one fading out is not taken for the
        // current one.
        string? Shown() => numbers.FirstOrDefault(number => number.Node.IsActive && number.Alpha > 0.5f)?.Text;
    }

    [Theory]
    [InlineData("Rescue complete")]
    [InlineData("Excellent!")]
    public void A_banner_never_covers_the_plane_a_boss_or_its_health_bars_wherever_the_plane_flies(string words)
    {
        // The goal needs a single rescue, which the notification in the loop reports.
        using var fight = new BossFight(FirstBossEnemyEntity.BossId, aircraftLevel: 6,
            locationJson: """ "goals": [{ "id": "rescue", "completeCount": 1 }] """);
        var (range, game) = (fight.Range, fight.Range.Game);
        game.RunUntil(() => fight.Animation == "Empty", seconds: 60f, what: "the guns");
        game.RunSeconds(2f);
        // From here the test alone places the plane, through FlyTo.
        fight.Steers = false;
        var label = Stage.FindAll<Label>(includeInactive: true).Single(label => label.Text == words);
        // The bounds to check belong to the label itself if it carries GivesWay, otherwise to its
        // parent.
        var banner = (label.Node.Get<GivesWay>() is null ? label.Node.Parent! : label.Node).Require<UiRect>();

        var (barsSeen, spots) = (0, new HashSet<float>());
        foreach (var z in (float[])[-12f, -6f, -1f, 4f])
        {
            range.FlyTo(range.Position.X, z);
            // This banner is switched on directly, while the other is raised by a mission goal
            // event, again at each position.
            if (words == "Excellent!")
                label.Node.SetActive(true);
            else
                range.Channels.onMissionGoalEvent.Notify(new MissionGoalContext(MissionGoalType.SavingPeople, 1));
            game.RunSeconds(0.5f);

            var camera = Camera.Main!;
            // The boss is told from other enemies by having more than one unit view; Single fails
            // if there is not exactly one.
            var boss = Stage.FindAll<EnemyView>().Single(view => view.UnitViews.Count > 1);
            var bars = boss.Node.GetAllInChildren<EnemyHpProgressBar>().Where(bar => bar.Node.Require<FillRenderer>().IsRunning);
            // Health bars are left out here, because only the running ones are to count and those
            // are gathered above.
            var body = boss.Node.GetAllInChildren<InSight>().Where(sight => sight.Node.Get<EnemyHpProgressBar>() is null);
            var points = bars.Select(bar => bar.Node.Position).Concat(body.Select(sight => sight.Node.Position))
                .Append(range.Plane.Node.Position).Select(point => camera.WorldToScreen(point).AsVector2()).ToList();
            barsSeen += bars.Count();
            // Rounded, so that tiny movements do not pass for a new position.
            spots.Add(MathF.Round(banner.ScreenBounds.Center.Y));

            // Widens the banner by 40 below and above: one from 100 to 160 is tested as 60 to 200.
            var reach = banner.ScreenBounds with { Y = banner.ScreenBounds.Y - 40, Height = banner.ScreenBounds.Height + 80 };
            Assert.True(banner.Node.IsActive);
            Assert.DoesNotContain(points, reach.Contains);
        }

        // Guards against an empty success: some bar must have been running, and the banner must
        // have stood at two heights or more.
        Assert.True(barsSeen > 0 && spots.Count > 1);
    }

    [Fact]
    public void A_castaway_in_the_bottom_left_corner_shows_through_the_buttons_and_its_bubble_stands_clear_of_them()
    {
        var castaway = Parade.Route(new PointPath(Parade.At(-7.5f, 0f, 26f)), new SpawnHumanEvent { arg = "castaway" });
        using var range = new FiringRange(Parade.Of(castaway) with { AircraftId = "kestrel", Speed = 2.5f, Length = 500f });
        var (game, camera) = (range.Game, range.Level.Camera);
        range.RunUntilAlive();
        var bomb = range.Views.AbilitiesView.BombButton.Parent!.Require<UiRect>();
        var buttons = range.Views.AbilitiesView.Node.Find("Buttons").Require<UiGroup>();
        // Fully opaque beforehand, so the fade checked at the end comes from what happens in
        // between.
        Assert.Equal(1f, buttons.Alpha);

        // Waits for the lower half of the button, where a bubble above the castaway would be
        // likeliest to run into it.
        game.RunUntil(() => Stage.Find<HumanView>() is { } human && bomb.ContainsScreenPoint(ScreenPoint(human.Node))
            && ScreenPoint(human.Node).Y < bomb.ScreenBounds.Center.Y,
            seconds: 40f, what: "the castaway to pass under the bomb button");
        var bubble = Stage.Find<HumanView>()!.Node.Children.Last(child => child.Name == "Emoji");
        bubble.SetActive(true);
        game.RunSeconds(0.5f);

        var halfSize = bubble.Require<SpriteRenderer>().Size / 2;
        Assert.False(InSight.OnScreen(camera, bubble.Position, halfSize).Overlaps(bomb.ScreenBounds));
        // The bubble must avoid the button and still stay above its owner.
        Assert.True(ScreenPoint(bubble).Y > ScreenPoint(bubble.Parent!).Y);
        Assert.InRange(buttons.Alpha, 0f, 0.5f);

        Vector2 ScreenPoint(SceneObject node) => camera.WorldToScreen(node.Position).AsVector2();
    }
}
