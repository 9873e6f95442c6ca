/*
 * Works out particles from the clock whenever quads are asked for. BeginRun sets the span of time
 * in which a run emits and resets its counters; Stop only pulls the end of that span forward.
 * AddQuads first has CatchUp add the births that have fallen due, then drops the dead and places
 * the living by formula from their age. What a particle draws by chance comes from hashing its
 * seed in Emit and is fixed from then on.
 */
namespace Galewing.Engine.Graphics;

/// <summary>
/// Emits and draws particles, sized by its object's scale. Nothing is simulated: a particle's state follows from its age and
/// its number, and births are caught up with when a picture is drawn. So it costs nothing with no window.
/// </summary>
public sealed class ParticleSystem : QuadRenderer
{
    private static readonly HostLocal<RunCounter> Runs = new(() => new RunCounter());

    private readonly ParticleStyle _style;
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// With the start at plus infinity and the stop at minus infinity, the emitted time in CatchUp
    /// is negative, so nothing is born before a run begins.
    /// </summary>
    private float _startsAt = float.PositiveInfinity;
    private float _stopsAt = float.NegativeInfinity;
    private float _caughtUpAt;
    /// <summary>
    /// Null until a run's first picture, so that its births are not spread back towards a place the
    /// object held before the run.
    /// </summary>
    private Vector3? _caughtUpPosition;
    private int _burstsDone;
    private int _streamed;
    private int _nextSeed;

    public ParticleSystem(ParticleStyle style)
    {
        _style = style;
        (Texture, Color, Blend, Layer, Order) = (style.Texture, style.Color, style.Blend, style.Layer, style.Order);
        (StartLifetime, StartSize) = (style.Life, style.Size);
    }

    public Interval StartLifetime { get; set; }
    public Interval StartSize { get; set; }

    /// <summary>From the start of one run until its last particle is gone.</summary>
    public float Duration => _style.Delay + EmitTime + StartLifetime.Max;

    public bool IsEmitting => Time.Now < _stopsAt;

    /// <summary>
    /// A single burst takes no time: its run stops at the moment it starts, and CatchUp still emits
    /// it because an emitted time of 0 counts.
    /// </summary>
    private float EmitTime => _style.Rate > 0f || _style.Loops ? _style.EmitTime : 0f;

    /// <summary>Starts a run, here and in the objects below, wherever none is emitting.</summary>
    public void Play() => ForTree(Node, static system => system.BeginRun());

    /// <summary>Ends the emitting, here and in the objects below. Live particles finish.</summary>
    public void Stop() => ForTree(Node, static system => system._stopsAt = MathF.Min(system._stopsAt, Time.Now));

    public void Restart()
    {
        // BeginRun does nothing while a run is emitting, so the old one must be stopped first. Its
        // live particles stay.
        Stop();
        Play();
    }

    public override void AddQuads(QuadList quads)
    {
        var pose = Node.WorldMatrix;
        var now = Time.Now;
        CatchUp(now, pose);

        var scale = pose.X.AsVector3().Length();
        var alive = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            if (now - particle.BornAt >= particle.Life)
                continue;

            // Survivors move down over the dead in their old order, and the leftover tail is cut
            // off after the loop.
            _particles[alive++] = particle;
            AddQuad(quads, particle, MathF.Max(0f, now - particle.BornAt), pose, scale);
        }
        _particles.RemoveRange(alive, _particles.Count - alive);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_style.PlaysOnEnable)
            BeginRun();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _particles.Clear();
        (_startsAt, _stopsAt) = (float.PositiveInfinity, float.NegativeInfinity);
    }

    private static void ForTree(SceneObject node, Action<ParticleSystem> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
                action(system);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForTree(node.Children[i], action);
    }

    private void BeginRun()
    {
        if (IsEmitting || !Enabled || !Node.IsActive)
            return;

        _startsAt = Time.Now + _style.Delay;
        _stopsAt = _style.Loops ? float.PositiveInfinity : _startsAt + EmitTime;
        (_burstsDone, _streamed, _caughtUpPosition) = (0, 0, null);
        _nextSeed = Runs.Value.NextSeed();
    }

    private void CatchUp(float now, in Matrix4x4 pose)
    {
        // Negative during the delay, and constant once the run has stopped, so the loops below
        // then find nothing more to add.
        var emittedFor = MathF.Min(now, _stopsAt) - _startsAt;
        if (emittedFor >= 0f)
        {
            // Births before this moment of the run have outlived even the longest life, so they
            // are skipped. If a loop with an emit time of 1 and a longest life of 0.5 is first
            // drawn at 10 seconds, this is 9.5 and bursts start from number 9.
            var oldestAlive = MathF.Max(0f, now - _startsAt - StartLifetime.Max);
            // The extra one is the burst at time 0: after 2.5 seconds with an emit time of 1,
            // three are due, at 0, 1 and 2. A loop needs an emit time above 0 here.
            var burstsDue = _style.Loops ? (int)(emittedFor / EmitTime) + 1 : 1;
            if (_style.Loops)
                _burstsDone = Math.Max(_burstsDone, (int)(oldestAlive / EmitTime));
            for (; _burstsDone < burstsDue; _burstsDone++)
            {
                for (var i = 0; i < _style.Burst; i++)
                    Emit(_startsAt + _burstsDone * EmitTime, now, pose);
            }

            _streamed = Math.Max(_streamed, (int)(oldestAlive * _style.Rate));
            // At a rate of 0 this is false at once, so the division by the rate is not reached.
            for (; _streamed < emittedFor * _style.Rate; _streamed++)
                Emit(_startsAt + _streamed / _style.Rate, now, pose);
        }
        (_caughtUpAt, _caughtUpPosition) = (now, pose.Translation);
    }

    private void Emit(float bornAt, float now, in Matrix4x4 pose)
    {
        var seed = _nextSeed++;
        // Each property hashes the seed with its own second number. Reusing one would tie two
        // properties together.
        var direction = DirectionInCone(Noise.Hash(seed, 0), Noise.Hash(seed, 1));
        var speed = _style.Speed.At(Noise.Hash(seed, 2));
        // The square root keeps births from crowding at the middle: a share of 0.25 lands at half
        // the radius. Inward flyers start at the full radius.
        var origin = direction * _style.Radius * (speed < 0f ? 1f : MathF.Sqrt(Noise.Hash(seed, 3)));
        var velocity = direction * speed;
        // The share counts back from now: with pictures at 1.0 and 1.1, a birth at 1.025 lies 0.75
        // of the way back to the old place. Particles that follow stay in object space until
        // AddQuad transforms them.
        if (!_style.FollowsObject)
        {
            // Born between two pictures, so between the places where they found the object: a trail has no gaps.
            var place = Vector3.Lerp(
                pose.Translation, _caughtUpPosition ?? pose.Translation, Scalar.InverseLerp(now, _caughtUpAt, bornAt));
            (origin, velocity) = (place + Vector3.TransformNormal(origin, pose), Vector3.TransformNormal(velocity, pose));
        }

        _particles.Add(new Particle(
            bornAt,
            StartLifetime.At(Noise.Hash(seed, 4)),
            origin,
            velocity,
            StartSize.At(Noise.Hash(seed, 5)),
            _style.Angle.At(Noise.Hash(seed, 6)),
            _style.Spin.At(Noise.Hash(seed, 7))));
    }

    private Vector3 DirectionInCone(float outwards, float around)
    {
        var (axis, cone) = (_style.Direction.Normalized(), _style.Cone * Scalar.Deg2Rad);
        if (_style.IsLevel)
            return Rotations.Yaw(_style.Cone * (around * 2f - 1f)).Rotate(axis);

        // Evenly spaced cosines spread directions evenly over the cone's cap, where evenly spaced
        // angles would bunch them round the axis.
        var along = float.Lerp(1f, MathF.Cos(cone), outwards);
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        return Rotations.LookAlong(axis).Rotate(new Vector3(cos * across, sin * across, along));
    }

    private void AddQuad(QuadList quads, in Particle particle, float age, in Matrix4x4 pose, float scale)
    {
        var slowing = MathF.Exp(-_style.Drag * age);
        // The distance covered under exponential slowing: speed 6 with drag 3 approaches 2.
        // Without drag the formula would divide by 0, so it is plain speed times age.
        var position = particle.Origin + particle.Velocity * (_style.Drag > 0f ? (1f - slowing) / _style.Drag : age);
        var velocity = particle.Velocity * slowing;
        if (_style.FollowsObject)
            (position, velocity) = (Vector3.Transform(position, pose), Vector3.TransformNormal(velocity, pose));

        var fall = -Vector3.UnitY * (_style.Gravity * age);
        // Drift and gravity act in world space, so they are added after the object's pose. Half
        // the fall speed times age gives the usual half g t squared.
        position += (_style.Drift + fall / 2f) * age;

        var lived = age / particle.Life;
        // The default curve eases out: halfway through life, a growth of 3 has already reached
        // 2.5.
        var growth = _style.SizeOverLife?.Evaluate(lived) ?? float.Lerp(1f, _style.Growth, lived * (2f - lived));
        var half = particle.Size * growth * scale / 2f;
        var color = Color * _style.ColorOverLife.Evaluate(lived);
        // The quad's long side lies along the current world velocity, so angle and spin play no
        // part.
        if (_style.Facing == Facing.Motion)
        {
            var heading = (velocity + _style.Drift + fall).Normalized();
            quads.Add(position, quads.Across(heading, position) * half, heading * (half * _style.Stretch), color);
            return;
        }

        var (right, up) = _style.Facing == Facing.Flat
            ? (pose.X.AsVector3().Normalized(), pose.Z.AsVector3().Normalized())
            : (quads.Right, quads.Up);
        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Scalar.Deg2Rad);
        quads.Add(position, (right * cos - up * sin) * half, (right * sin + up * cos) * half, color);
    }

    private readonly record struct Particle(
        float BornAt, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Angle, float Spin);

    /// <summary>Makes each run differ from the last without drawing on the rules' random source.</summary>
    private sealed class RunCounter
    {
        /// <summary>
        /// Runs start this far apart in the seeds; one that emits more particles goes on into the
        /// next run's.
        /// </summary>
        private const int SeedsPerRun = 7919;

        private int _runs;

        public int NextSeed() => _runs++ * SeedsPerRun;
    }
}
