/*
 * Turns the running level into a Glance of beams, hazards, targets, loot and humans, each placed
 * as the Cockpit sees it. Look is to be called once per glance: it swaps the two memories, then
 * fills the glance, beams first because the weighing of targets reads them. Follow links a thing
 * to its memory from the glance before, which gives its velocity and carries over what SeeTarget
 * has learnt. Rocket lanes arrive between glances through a subscription that lasts until Dispose.
 */
namespace Galewing.Workbench;

/// <summary>
/// Sees what is on the screen and nothing else, and tells how things move by comparing one glance with the last.
/// </summary>
public sealed class Eyes : IDisposable
{
    /// <summary>Whatever seems to be faster is a pooled object that has begun a new life elsewhere.</summary>
    private const float FastestSpeed = 50f;

    private const float BodyHarm = 1.5f;
    private const float WarningHarm = 0.7f;
    private const float PowerupWorth = 12f;
    private const float ToughSeconds = 2f;
    private const float RocketHalfWidth = 0.8f;
    private const float RocketFlightSeconds = 1f;

    private static readonly int ShotLayer = Layers.Table.NumberOf(Layers.EnemyAmmo);
    private static readonly int HullLayer = Layers.Table.NumberOf(Layers.FlyingEnemyHull);
    private static readonly int Hostile =
        Layers.Table.MaskOf(Layers.EnemyAmmo, Layers.FlyingEnemy, Layers.FlyingEnemyHull, Layers.GroundEnemy);

    private readonly Cockpit _cockpit;
    private readonly PilotStyle _style;
    private readonly Random _random;
    private readonly Collider[] _colliders = new Collider[2048];
    private readonly List<(BeamSighting Lane, float Until)> _rocketLanes = [];
    private readonly IDisposable _rocketWarnings;
    private readonly HashSet<Vector3> _castaways = [];
    /// <summary>
    /// The number in the key tells apart the parts of one component: a line's second end is 1, and
    /// the rest is 0.
    /// </summary>
    private Dictionary<(Component, int), Memory> _seen = [];
    private Dictionary<(Component, int), Memory> _seenBefore = [];
    private float _lastTime;
    private float _elapsed;

    public Eyes(Cockpit cockpit, PilotStyle style, Random random)
    {
        (_cockpit, _style, _random) = (cockpit, style, random);

        // The same announcement that puts a rocket's icon on the screen.
        var onRocket = new ReactiveEvent<RocketEventInfo>();
        onRocket.SubscribeWithSkip(NoteRocket);
        _rocketWarnings = new RocketsEventUIPm(cockpit.Channels.onEnemySpawned, onRocket);
    }

    /// <summary>How many castaways have been on the screen.</summary>
    public int CastawaysMet => _castaways.Count;

    public void Look(Glance glance)
    {
        (_elapsed, _lastTime) = (Time.Now - _lastTime, Time.Now);
        (_seen, _seenBefore) = (_seenBefore, _seen);
        // After the swap this holds the glance before last, so it can be emptied and reused. A
        // thing that goes unfollowed for one glance is thereby forgotten, and starts with a new
        // memory if it returns.
        _seen.Clear();
        glance.Begin(Time.Now);
        SeeBeams(glance);
        SeeEnemiesAndShots(glance);
        SeeLootAndHumans(glance);
    }

    public void Dispose() => _rocketWarnings.Dispose();

    /// <summary>
    /// A laser shot is hostile unless it hangs under the player's own view.
    /// </summary>
    private static bool IsHostile(LineRenderer line) => line.Node.GetInParent<LaserObjectView>() is not null
        || (line.Node.GetInParent<LaserShotView>() is not null && line.Node.GetInParent<PlayerView>() is null);

    private static float WorthOf(SceneObject pickup) => pickup.Name.Contains("powerup") ? PowerupWorth : 1f;

    /// <summary>
    /// True if the target lies within half a unit of either end of a beam, as an emitter would.
    /// </summary>
    private static bool HoldsUpBeam(Sighting target, Glance glance)
    {
        foreach (var beam in glance.Beams)
        {
            if (MathF.Min(Vector2.Distance(beam.From.Place, target.Place), Vector2.Distance(beam.To.Place, target.Place)) < 0.5f)
                return true;
        }

        return false;
    }

    private void NoteRocket(RocketEventInfo rocket)
    {
        var from = new Sighting { Place = _cockpit.PlaceOf(rocket.worldFrom) };
        var to = new Sighting { Place = _cockpit.PlaceOf(rocket.worldTo) };
        var lane = new BeamSighting(from, to, RocketHalfWidth, WarningHarm);
        // The lane outlasts the warning by the flight: a rocket announced at second 10 with a time
        // of 1.5 is avoided until 12.5.
        _rocketLanes.Add((lane, Time.Now + rocket.time + RocketFlightSeconds));
    }

    private void SeeBeams(Glance glance)
    {
        _rocketLanes.RemoveAll(static rocket => rocket.Until < Time.Now);
        foreach (var (lane, _) in _rocketLanes)
            glance.Beams.Add(lane);

        foreach (var renderer in Renderer.Active)
        {
            if (renderer is not LineRenderer line || !IsHostile(line))
                continue;

            // Only the first two points of a line are read, so it is taken as one straight
            // stretch.
            var (from, to) = (End(line, 0), End(line, 1));
            // The box between the ends is tested rather than the ends, so a beam that crosses the
            // screen counts even when both ends lie outside it.
            if (_cockpit.IsInView(Bounds.Between(Vector3.Min(from, to), Vector3.Max(from, to))))
            {
                var harm = line.Layer == DrawLayer.Signs ? WarningHarm : BodyHarm;
                glance.Beams.Add(new BeamSighting(Follow(line, from), Follow(line, to, part: 1), line.Width / 2f, harm));
            }
        }

        static Vector3 End(LineRenderer line, int index) =>
            line.UseWorldSpace ? line.GetPosition(index) : line.Node.ToWorld(line.GetPosition(index));
    }

    private void SeeEnemiesAndShots(Glance glance)
    {
        var camera = _cockpit.Level.Camera;
        // The sphere reaches as far as the camera does in all directions, so the view test below
        // has to narrow it down. Only the first count entries of the shared buffer belong to this
        // glance.
        var count = Collisions.OverlapSphere(camera.Node.Position, camera.Far, Hostile, _colliders);
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            var (bounds, layer) = (collider.Bounds, collider.Node.Layer);
            if (!_cockpit.IsInView(bounds))
                continue;

            var seen = Follow(collider, bounds.Center) with { Extents = bounds.Extents.XZ() * _cockpit.ScaleAt(bounds.Center.Y) };
            if (layer == ShotLayer)
            {
                // Conspicuity is drawn once, when the shot is first seen, so an overlooked shot
                // stays overlooked while it is followed. With a share of 0.2, a shot that drew
                // 0.15 is missed and one that drew 0.2 is seen.
                if (_seen[(collider, 0)].Conspicuity >= _style.OverlookedShare)
                    glance.Hazards.Add(seen);
                continue;
            }

            // Hazards are dodged as ellipses, which must take in a box's corners.
            if (Layers.IsBody(layer))
                glance.Hazards.Add(seen with { Extents = seen.Extents * MathF.Sqrt(2f), Weight = BodyHarm });
            // A body can be both a hazard and a target, but a hull is never a target.
            if (layer != HullLayer)
                SeeTarget(collider, seen, glance);
        }
    }

    /// <summary>
    /// A target that never flashes under fire is shielded or out of reach, and the pilot loses interest for a time.
    /// </summary>
    private void SeeTarget(Collider collider, Sighting target, Glance glance)
    {
        // Follow must already have stored this collider in the current glance. Memory is a struct,
        // so the changes below count only once it is written back.
        var memory = _seen[(collider, 0)];
        // Without a damage receiver the health stays at 0, never falls, and the target counts as
        // fruitless.
        var health = collider.Node.GetInParent<DamageReceiverView>()?.DamageReceiverPm?.CurrentHealth.Value ?? 0f;
        // Only the sideways distance matters, with one unit to spare beyond the target's edge.
        var isInSights = MathF.Abs(target.Place.X - _cockpit.Plane.X) < target.Extents.X + 1f;
        if (health < memory.Health)
            (memory.HurtSeconds, memory.FruitlessSeconds) = (memory.HurtSeconds + _elapsed, 0f);
        else
            memory.FruitlessSeconds = MathF.Max(0f, memory.FruitlessSeconds + (isInSights ? _elapsed : -_elapsed / 8f));
        memory.Health = health;
        _seen[(collider, 0)] = memory;

        // The first fruitless second costs nothing; after 4 the interest is 1/4. Out of the sights
        // the count falls at an eighth of the pace, so full interest takes another 24 seconds to
        // return, while any hit restores it at once.
        var interest = 1f / MathF.Max(1f, memory.FruitlessSeconds);
        glance.Targets.Add(target with { Weight = HoldsUpBeam(target, glance) ? 2f * interest : interest });
        glance.HasToughTarget |= memory.HurtSeconds > ToughSeconds;
    }

    private void SeeLootAndHumans(Glance glance)
    {
        var things = _cockpit.Level.Node.Children;
        for (var i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            if (!thing.IsActive)
                continue;

            if (thing.Get<PickupView>() is { } pickup && IsInView(thing))
                glance.Loot.Add(Follow(pickup, thing.Position) with { Weight = WorthOf(thing) });
            else if (thing.Get<HumanView>() is { } human && IsInView(thing))
            {
                // Keyed by where the human spawned, so that one who stays on the screen is counted
                // once.
                _castaways.Add(human.SpawnPosition);
                glance.Humans.Add(Follow(human, thing.Position));
            }
        }
    }

    private bool IsInView(SceneObject thing) => _cockpit.IsInView(new Bounds(thing.Position, Vector3.Zero));

    private Sighting Follow(Component thing, Vector3 point, int part = 0)
    {
        var position = _cockpit.Unscrolled(point);
        // The limit grows with the time between glances: after 0.02 s a thing may have moved less
        // than 1 unit. With no time elapsed nothing passes, which also keeps the division below
        // from being by zero.
        var isKnown = _seenBefore.TryGetValue((thing, part), out var memory)
            && Vector2.Distance(position, memory.Position) < FastestSpeed * _elapsed;
        // Scaled to flying height like the place: with the camera at 20 and flight at 10, a thing
        // on the ground at 0 that moves at 4 appears to move at 2.
        var velocity = isKnown ? (position - memory.Position) / _elapsed * _cockpit.ScaleAt(point.Y) : Vector2.Zero;
        if (!isKnown)
            memory = new Memory { Conspicuity = _random.NextSingle() };
        _seen[(thing, part)] = memory with { Position = position };
        return new Sighting(_cockpit.PlaceOf(point), velocity, Vector2.Zero, Weight: 1f);
    }

    private record struct Memory(Vector2 Position, float Conspicuity, float Health, float HurtSeconds, float FruitlessSeconds);
}
