/*
 * Looks at each human spawned by a route and checks that it appears out of view, can be hovered
 * over for long enough, and stands before the end of the level. Run skips malformed paths, which
 * cannot be measured, and events whose layout or human data is not found.
 */
namespace Galewing.Workbench;

/// <summary>No human appears in view, and each can be reached in time.</summary>
public static class RescueCheck
{
    public static void Run(Audit audit)
    {
        foreach (var route in audit.Routes.Where(route => PathCheck.IsWellFormed(route.Record.path)))
        {
            foreach (var human in route.Record.pointEvents.OfType<SpawnHumanEvent>())
            {
                if (audit.Find<LevelData>(route.Id) is { } level && audit.Find<HumanData>(human.arg) is { } data)
                    CheckRescue(route, level, human, data);
            }
        }
    }

    private static void CheckRescue(Asset<EnemyRouteData> route, LevelData level, SpawnHumanEvent human, HumanData data)
    {
        var place = route.Record.path.GetPos(human.GetLengthOnPath(route.Record.path));
        var (area, triggerOffset) = (level.playerAreaSettings.controlRect, level.playerAreaSettings.triggerOffset);
        // How far the level has scrolled when the human appears. A triggerDist of 20 with an
        // offset of 28 gives -8: it is there from the start and cannot pop up.
        var scrolled = route.Record.triggerDist - triggerOffset;
        route.Require(
            scrolled <= 0 || !LevelSight.Contains(place - Vectors.Forward * scrolled),
            "path",
            $"stand \"{human.arg}\" outside the view");

        // Seen at flying height, the ground is nearer to the middle and moves more slowly.
        var shrink = (LevelCamera.Position.Y - level.flyHeight) / (LevelCamera.Position.Y - place.Y);
        // With the camera at 30, flight at 10 and ground at 0, shrink is 20 / 30, so an x of 9
        // counts as 6. At a speed of 6 and a processTime of 3, the human drifts 12 units, which
        // must be less than the area's Height.
        route.Require(
            MathF.Abs(place.X * shrink - area.X) < area.Width / 2f && level.speed * shrink * data.processTime < area.Height,
            "path",
            $"move \"{human.arg}\" to where the plane can stay over it for {data.processTime} s");
        route.Require(
            place.Z <= level.levelEndDistance - triggerOffset,
            "path",
            $"move \"{human.arg}\" back: the level may end before the plane has been over it");
    }
}
