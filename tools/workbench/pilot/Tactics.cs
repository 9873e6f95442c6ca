namespace Galewing.Workbench;

/// <summary>Where to fly next, and whether even that way leads into a hit.</summary>
public readonly record struct Plan(Vector2 Goal, bool IsCornered);

/// <summary>Tries many moves against where everything will be, and takes the one that gains most and risks least.</summary>
public sealed class Tactics(Rect area, PilotStyle style)
{
    private const float PlaneRadius = 0.5f;

    /// <summary>A miss by less than this is too close for comfort.</summary>
    private const float Margin = 0.9f;

    private const float HitCost = 30f;
    private const float NearMissShare = 0.2f;
    private const float ShotSpeed = 42f;
    private const float PickupReach = 3.5f;
    private const float RescueReach = 2f;
    private const int Directions = 12;

    private static readonly float[] Strides = [0.8f, 2f, 4.5f, 9f];

    /// <summary>Beams are slow and wide, so they are followed further ahead than shots.</summary>
    private static readonly float[] BeamTimes = [0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.4f, 0.55f, 0.75f, 1f, 1.4f, 1.9f, 2.5f];

    private readonly Vector2 _home = new(area.Center.X, area.YMin + area.Height / 4f);
    private Glance _glance = new();
    private Vector2 _plane;
    private float _age;
    private (Vector2 Goal, float Risk, float Score) _best;

    public Plan Choose(Glance glance, Vector2 plane)
    {
        var lastGoal = _best.Goal;
        (_glance, _plane, _age) = (glance, plane, Time.Now - glance.Time);
        _best = (plane, 0f, float.NegativeInfinity);

        Try(plane);
        Try(lastGoal);
        foreach (var target in glance.Targets)
            Try(plane with { X = Lead(target, plane).X });
        foreach (var stride in Strides)
        {
            for (var i = 0; i < Directions; i++)
                Try(plane + Vectors.FromYaw(360f * i / Directions).XZ() * stride);
        }

        return new Plan(_best.Goal, IsCornered: _best.Risk > 0.6f);
    }

    /// <summary>From 1 for a hit, through a little for a near miss, to 0.</summary>
    private static float RiskOfGap(float gap) => gap < 0f ? 1f : NearMissShare * MathF.Max(0f, 1f - gap / Margin);

    /// <summary>What is far off in time may yet be dodged by a later move.</summary>
    private static float Urgency(float seconds) => 1f / (1f + 6f * seconds * seconds);

    /// <summary>1 within reach, and fading so slowly beyond it that it still draws from across the screen.</summary>
    private static float Pull(float distance, float reach) => 1f / (1f + MathF.Max(0f, distance - reach) / 4f);

    private void Try(Vector2 goal)
    {
        goal = area.ClosestPoint(goal);
        var distance = Vector2.Distance(_plane, goal);
        var gain = Aim(goal) + Loot(goal) + Rescue(goal) - Restlessness(goal, distance);
        if (gain <= _best.Score)
            return;

        // A hand takes a moment to get going and to settle.
        var travelTime = distance / style.HandSpeed + 0.06f;
        var risk = RiskOfHazards(goal, travelTime) + RiskOfBeams(goal, travelTime);
        if (gain - HitCost * risk > _best.Score)
            _best = (goal, risk, gain - HitCost * risk);
    }

    private float Restlessness(Vector2 goal, float distance)
    {
        var fromHome = Vector2.Abs(goal - _home) / area.Size;
        return 0.03f * distance + 2f * fromHome.X * fromHome.X + 1.6f * fromHome.Y;
    }

    private float RiskOfHazards(Vector2 goal, float travelTime)
    {
        var velocity = (goal - _plane) / travelTime;
        var risk = 0f;
        foreach (var hazard in _glance.Hazards)
        {
            var reach = hazard.Extents + new Vector2(PlaneRadius);
            var onTheWay = RiskOfPass(hazard.After(_age) - _plane, hazard.Velocity - velocity, reach, 0f, travelTime);
            var onArrival =
                RiskOfPass(hazard.After(_age + travelTime) - goal, hazard.Velocity, reach, travelTime, style.Foresight);
            risk += hazard.Weight * MathF.Max(onTheWay, onArrival);
        }

        return risk;
    }

    /// <summary>For an ellipse that starts at an offset from the plane and moves straight on.</summary>
    private static float RiskOfPass(Vector2 offset, Vector2 velocity, Vector2 reach, float start, float end)
    {
        (offset, velocity) = (offset / reach, velocity / reach);
        var closestTime = -Vector2.Dot(offset, velocity) / MathF.Max(velocity.LengthSquared(), 1e-4f);
        closestTime = Math.Clamp(closestTime, 0f, MathF.Max(0f, end - start));
        var gap = ((offset + velocity * closestTime).Length() - 1f) * MathF.Min(reach.X, reach.Y);

        // Deeper is worse, so that a plane that is already inside finds its way out.
        return gap > Margin ? 0f : (RiskOfGap(gap) + MathF.Max(0f, -gap) / 2f) * Urgency(start + closestTime);
    }

    private float RiskOfBeams(Vector2 goal, float travelTime)
    {
        var risk = 0f;
        foreach (var beam in _glance.Beams)
        {
            var before = 0f;
            foreach (var time in BeamTimes)
            {
                var gap = beam.DistanceAfter(_age + time, Vectors.Lerp(_plane, goal, time / travelTime)) - PlaneRadius;
                risk += beam.Weight * RiskOfGap(gap - Margin / 3f) * Urgency(time / style.Foresight) * (time - before) * 6f;
                before = time;
            }
        }

        return risk;
    }

    /// <summary>Where a target will be when a shot from this place reaches it.</summary>
    private Vector2 Lead(Sighting target, Vector2 from)
    {
        var closingSpeed = MathF.Max(ShotSpeed - target.Velocity.Y, ShotSpeed / 2f);
        return target.After(_age + 0.1f + MathF.Max(0f, target.After(_age).Y - from.Y) / closingSpeed);
    }

    private float Aim(Vector2 goal)
    {
        var (best, all) = (0f, 0f);
        foreach (var target in _glance.Targets)
        {
            var offset = Lead(target, goal) - goal;
            if (offset.Y < 1f)
                continue;

            var miss = MathF.Abs(offset.X);
            var worth = target.Weight * (Pull(miss, 0f) + (miss < target.Extents.X + 0.3f ? 1f : 0f));
            (best, all) = (MathF.Max(best, worth), all + worth);
        }

        return best + MathF.Min(0.15f * all, 1f);
    }

    private float Loot(Vector2 goal)
    {
        var worth = 0f;
        foreach (var pickup in _glance.Loot)
            worth += pickup.Weight * Pull(Vector2.Distance(pickup.After(_age), goal), PickupReach) * Ripeness(pickup);
        return 1.2f * MathF.Sqrt(worth);
    }

    private float Rescue(Vector2 goal)
    {
        var best = 0f;
        foreach (var human in _glance.Humans)
            best = MathF.Max(best, Pull(Vector2.Distance(human.After(_age + 0.2f), goal), RescueReach) * Ripeness(human));
        return style.RescueWorth * best;
    }

    /// <summary>
    /// What drifts down the screen is left until it has come into the plane's area, and is lost once it has passed.
    /// </summary>
    private float Ripeness(Sighting thing) =>
        thing.Place.Y < area.YMin - PickupReach ? 0f : Scalar.InverseLerp(area.YMax + PickupReach, area.Center.Y, thing.Place.Y);
}
