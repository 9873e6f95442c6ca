namespace Galewing.Workbench;

/// <summary>One spawn event of a layout, and where its enemies would fly if nobody shot at them.</summary>
public sealed record Spawning(Asset<EnemyRouteData> Route, LevelData Level, BaseSpawnEvent Event)
{
    private const float Tick = 0.1f;
    private const float LongestFlight = 120;

    /// <summary>Every spawn event that is sound enough to be followed.</summary>
    public static IEnumerable<Spawning> All(Audit audit) =>
        from route in audit.Routes
        let level = audit.Find<LevelData>(route.Id)
        where level is { speed: > 0 } && PathCheck.IsWellFormed(route.Record.path)
        from spawn in RouteCheck.Spawns(route.Record)
        where spawn is not GroupSpawnEvent formation || formation.Offsets.Count >= formation.Count
        select new Spawning(route, level, spawn);

    /// <summary>How far the level has scrolled when the route is released.</summary>
    public float Scrolled => MathF.Max(0, Route.Record.triggerDist - Level.playerAreaSettings.triggerOffset);

    /// <summary>Where on the path the enemies start. Only a Bezier path is entered midway.</summary>
    public float Start => Path is BezierPath ? Event.GetLengthOnPath(Path) : 0;

    /// <summary>Where on the path they leave play, unless they are left behind first.</summary>
    public float End
    {
        get
        {
            var despawns = Route.Record.pointEvents.OfType<DespawnEvent>().ToList();
            var own = despawns.Find(each => each.arg == Event.arg) ?? despawns.Find(each => string.IsNullOrEmpty(each.arg));
            return Path is PointPath ? float.PositiveInfinity : own?.GetLengthOnPath(Path) ?? Path.Length;
        }
    }

    public IEnumerable<EnemyUnitData> Units => (Route.Audit.Find<EnemyData>(Event.arg)?.units.Values.AsEnumerable() ?? [])
        .Select(unit => Route.Audit.Find<EnemyUnitData>(unit.unitId)).OfType<EnemyUnitData>();

    private IPath Path => Route.Record.path;

    /// <summary>Each enemy's offset from the path.</summary>
    public IEnumerable<Vector3> Offsets()
    {
        var shift = Event.symmetricSpawn ? Event.GetFirstOffset() * (Event.Count - 1) * -0.5f : Vector3.Zero;
        var offset = Vector3.Zero;
        for (var copy = 0; copy < Event.Count; copy++)
            yield return offset = shift + Event.FindOffset(copy, offset);
    }

    /// <summary>The flight, tick by tick: the level's time, the distance on the path, the place in the player area.</summary>
    public IEnumerable<(float time, float distance, Vector3 place)> Fly()
    {
        var route = Route.Record;
        var changes = new Queue<SpeedChangeEvent>(
            route.pointEvents.OfType<SpeedChangeEvent>().OrderBy(change => change.GetLengthOnPath(Path)));
        var drift = route.mode == PathMode.MovingWithCamera ? 0 : Level.speed;
        var (distance, end, speed, target, rate) = (Start, End, route.speed, route.speed, 0f);
        for (var time = Event.delay; time < LongestFlight; time += Tick)
        {
            var place = Path.GetPos(MathF.Min(distance, end)) - Vectors.Forward * (Scrolled + drift * time);
            yield return (Scrolled / Level.speed + time, distance, place);
            if (distance >= end || place.Z < Level.playerAreaSettings.destructionZoneOffset)
                yield break;

            if (changes.TryPeek(out var change) && change.GetLengthOnPath(Path) <= distance)
            {
                target = changes.Dequeue().targetSpeed;
                rate = MathF.Abs(target - speed) / MathF.Max(change.time, Tick);
            }

            speed = Scalar.MoveTowards(speed, target, rate * Tick);
            distance += speed * Tick;
        }
    }
}
