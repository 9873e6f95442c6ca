/*
 * Checks the editing, cloning and upgrading of enemy routes, whose paths and events can change
 * after they are made.
 */
namespace Galewing.Tests;

public sealed class RouteTests
{
    [Fact]
    public void A_group_grows_by_default_steps_and_shrinks_from_its_end()
    {
        var group = new GroupSpawnEvent { Offsets = [Vector3.UnitX, Vector3.UnitZ, Vector3.UnitX] };
        // Dropping to two removes the last offset, so the third one below is a newly added default
        // step of (2, 0, 0) and not the old UnitX.
        group.Count = 2;
        group.Count = 3;
        Assert.Throws<ArgumentException>(() => group.Count = 0);

        Assert.Equal([Vector3.UnitX, Vector3.UnitZ, new(2, 0, 0)], group.Offsets);
        // Offsets are steps from one member to the next, so the second member stands at UnitX +
        // UnitZ.
        Assert.Equal(new(1, 0, 1), group.FindOffset(1, group.GetFirstOffset()));
    }

    [Fact]
    public void A_cloned_route_shares_nothing_that_can_change()
    {
        var path = BezierPath.CreateSegment(Vector3.Zero, new(0, 0, 8));
        var group = new GroupSpawnEvent
        {
            Count = 2,
            placementType = PathEventBase.EventPlacementType.Percent,
            placementArg = 0.25f,
        };
        var route = new EnemyRouteData { path = path, pointEvents = [group] };

        var copy = route.Clone();
        path.MovePoint(3, new(0, 0, 80), updateAnchors: true);
        group.Count = 5;

        Assert.NotEqual(route.groupId, copy.groupId);
        Assert.Equal(2, ((GroupSpawnEvent)copy.pointEvents[0]).Offsets.Count);
        // A quarter of the copied length of 8 is 2; a path shared with the original would now give
        // 20.
        Assert.Equal(2, copy.pointEvents[0].GetLengthOnPath(copy.path), 0.001f);
    }

    [Fact]
    public void An_old_flat_route_is_lifted_to_its_altitude_once()
    {
        var loop = new LoopedBezierPath(new BezierPath([new(1, 2, 0), new(3, 2, 0), new(0, 0, 0), new(0, 0, 0)]), 0);
        var spawn = new SpawnEvent { offset = new(1, 5, 0) };
        var route = new EnemyRouteData { path = loop, altitude = 17, isMovingAlongWithCamera = true, pointEvents = [spawn] };
        var level = new LevelData { enemyPathContainers = { new SingleRouteContainer(route) } };

        LevelDataUpdater.Update(level);
        LevelDataUpdater.Update(level);

        // The old y becomes z, and y takes the altitude. The last anchor is joined to the first,
        // and its control mirrors the opposite one: 2 * 1 - 3 = -1. The second update must change
        // nothing.
        Assert.Equal([new(1, 17, 2), new(3, 17, 2), new(-1, 17, 2), new Vector3(1, 17, 2)], loop.Points);
        Assert.Equal((new Vector3(1, 0, 5), PathMode.MovingWithCamera), (spawn.offset, route.mode));
    }
}
