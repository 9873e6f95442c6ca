/*
 * Takes the spawnings of all routes, grouped by path, so that drones and cutters are only matched
 * within one layout. Run sends each spawning through the checks for entering, leaving and
 * supporters, and adds the reach check when it has a support drone among its units. The checks
 * share IsSeen, which adds each of a spawning's offsets to a place and asks LevelSight about the
 * sum; two of them also read the ticks of Fly.
 */
namespace Galewing.Workbench;

/// <summary>No enemy appears or vanishes in view, and every shielded cutter has its drones within reach.</summary>
public static class FlightCheck
{
    public static void Run(Audit audit)
    {
        foreach (var layout in Spawning.All(audit).GroupBy(spawning => spawning.Route.Path))
        {
            foreach (var spawning in layout)
            {
                CheckEntersUnseen(spawning);
                CheckLeavesUnseen(spawning);
                CheckSupporters(spawning, layout);
                if (spawning.Units.OfType<SupportDroneUnitData>().Any())
                    CheckDroneReach(spawning, layout);
            }
        }
    }

    /// <summary>
    /// An id comes out once per mention, so two cutter units that both list the same drone make the
    /// needed count 2.
    /// </summary>
    private static IEnumerable<string> SupportersOf(Spawning spawning) =>
        spawning.Units.OfType<LaserCutterUnitData>().SelectMany(cutter => cutter.shieldDependencies);

    private static bool IsSeen(Spawning spawning, Vector3 place) =>
        spawning.Offsets().Any(offset => LevelSight.Contains(place + offset));

    private static void CheckEntersUnseen(Spawning spawning)
    {
        // What is there when the level starts, or has an entrance of its own, does not pop up.
        if (spawning.Scrolled == 0 || !string.IsNullOrEmpty(spawning.Event.appearingAnimationKey))
            return;

        // Taking off the scrolled distance turns a place in the layout into a place in the view: a
        // start 50 units ahead is 20 ahead once 30 have scrolled by.
        var start = spawning.Route.Record.path.GetPos(spawning.Start) - Vectors.Forward * spawning.Scrolled;
        spawning.Route.Require(!IsSeen(spawning, start), "path", $"start \"{spawning.Event.arg}\" outside the view");
    }

    private static void CheckLeavesUnseen(Spawning spawning)
    {
        // Where a take-off ends depends on when the player came by.
        if (spawning.Route.Record.takeoffDistance > 0)
            return;

        // Only the last tick is judged, and a flight whose last distance is short of End passes
        // even in view.
        var (_, distance, place) = spawning.Fly().LastOrDefault();
        spawning.Route.Require(
            distance < spawning.End || !IsSeen(spawning, place),
            "path",
            $"lengthen it: \"{spawning.Event.arg}\" vanishes in view, at x {place.X:0} and z {place.Z:0}");
    }

    private static void CheckSupporters(Spawning cutter, IEnumerable<Spawning> layout)
    {
        // Supporters that arrive at the same scroll distance count, earlier ones do not. With 2
        // needed by a cutter at 40, one drone at 30 and one at 40 make only 1, and the route is
        // reported.
        var later = layout.Where(other => other.Scrolled >= cutter.Scrolled).Select(other => other.Event);
        foreach (var (id, needed) in SupportersOf(cutter).CountBy(id => id))
        {
            cutter.Route.Require(
                later.Where(other => other.arg == id).Sum(other => other.Count) >= needed,
                "triggerDist",
                $"bring in {needed} of \"{id}\" with or after \"{cutter.Event.arg}\", or its shield never drops");
        }
    }

    /// <summary>A drone looks for its cutter once, when it first may fire.</summary>
    private static void CheckDroneReach(Spawning drone, IEnumerable<Spawning> layout)
    {
        // If no tick is in view, the default tuple gives time 0, and the moment is fireDelay
        // alone.
        var entry = drone.Fly().FirstOrDefault(tick => IsSeen(drone, tick.place)).time;
        var moment = entry + drone.Route.Record.fireDelay;
        var cutters = layout.Where(other => SupportersOf(other).Contains(drone.Event.arg)).SelectMany(PlacesThen).ToList();
        // Each drone of a group may be near a different cutter. A drone with no place at that
        // moment passes, since All is true on an empty sequence.
        drone.Route.Require(
            PlacesThen(drone).All(place => cutters.Any(cutter => Vector3.Distance(place, cutter) <= SupportDroneUnitPm.Radius)),
            "path",
            $"have the cutter of \"{drone.Event.arg}\" within {SupportDroneUnitPm.Radius} of it when it first may fire");

        // Gives the places of all members at the first tick at or after the moment, and nothing if
        // the flight starts later or has ended. Without the test on the first tick, a cutter yet
        // to arrive would count at its entry point.
        IEnumerable<Vector3> PlacesThen(Spawning spawning) => spawning.Fly().Take(1).Any(first => first.time <= moment)
            ? spawning.Fly().Where(tick => tick.time >= moment).Take(1)
                .SelectMany(tick => spawning.Offsets().Select(offset => tick.place + offset))
            : [];
    }
}
