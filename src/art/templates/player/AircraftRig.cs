/*
 * Builds the scene nodes of one aircraft and the clips that move them. The constructor nests the
 * nodes as Entrance, Bank and Hull, hangs folds, engines, contrails and turrets on the hull, and
 * keeps hold of those that move. CreateAnimator then makes clips that address these very nodes, so
 * an animator belongs to the rig that made it. Each layer drives nodes of its own: the entry turns
 * the root, banking the node inside it, throttle the hull and engines, and super mode the folds,
 * flames and surge. That is why the layers can play together without overwriting one another.
 */
namespace Galewing.Art.Templates;

/// <summary>The moving parts of one aircraft, and the animations that its view plays on them.</summary>
internal sealed class AircraftRig
{
    private const float BankAngle = 36f;
    private const float PitchAngle = 10f;
    /// <summary>
    /// Sets both the length of the unfolding clip and the life of the surge's wave and glints, so
    /// that they keep pace.
    /// </summary>
    private const float TransformSeconds = 0.5f;

    private readonly (Fold Fold, SceneObject Node)[] _folds;
    private readonly SceneObject[] _flames;
    private readonly SceneObject[] _throttles;
    private readonly SceneObject _surge = Surge().Inactive();
    private readonly SceneObject _pitch;
    private readonly SceneObject _roll;

    public AircraftRig(Airframe airframe)
    {
        // An exhaust on the centre line means a single engine, which gets the wider flame.
        var flameWidth = airframe.Exhaust.X == 0f ? 0.75f : 0.5f;
        _folds = [.. airframe.Folds.Select(fold => (fold, Piece("Fold", fold.Shape).At(fold.Pivot)))];
        _flames = [.. OnBothSides(airframe.Exhaust).Select(_ => Trails.PlasmaJet(flameWidth, 1.5f))];
        // Points and flames come from OnBothSides in the same order, so Zip pairs them rightly. A
        // flame hangs under its engine, so their scales multiply: at full throttle in super mode
        // its length grows by 1.55 * 1.7, about 2.6 times.
        _throttles = [.. OnBothSides(airframe.Exhaust)
            .Zip(_flames, (point, flame) => new SceneObject("Engine", flame).At(point))];

        // This stays lazy and is enumerated once, by the spread below. A second pass would build
        // new trails that hang on no node.
        var contrails = OnBothSides(airframe.WingTip).Select(tip => Trails.Contrail().At(tip));
        _pitch = Piece("Hull", airframe.Body)
            .With([.. _folds.Select(fold => fold.Node), .. _throttles, .. contrails, .. Turrets(airframe)]);
        _roll = new SceneObject("Bank", _pitch);
        Root = new SceneObject("Entrance", _roll, _surge);
        Hull = _pitch.Require<MeshRenderer>().LeadFlashOf(_pitch);
    }

    public SceneObject Root { get; }

    /// <summary>The rest of the aircraft flashes with it.</summary>
    public MeshRenderer Hull { get; }

    public Animator CreateAnimator()
    {
        // One clip serves all four states of the last layer, so that the still poses match the
        // ends of the movement in either direction.
        var unfold = Unfold();
        return new Animator()
            .Layer(new AnimationState("Appearing", BarrelRoll()).Reporting().Then("Empty"), new AnimationState("Empty"))
            .Layer(new AnimationState("Bank", "SpeedX", (-1f, Bank(-1f)), (1f, Bank(1f))))
            .Layer(new AnimationState("Throttle", "SpeedZ", (-1f, Throttle(-1f)), (1f, Throttle(1f))))
            .Layer(
                new AnimationState("SuperTransformationBackFinished", unfold.FirstPose()),
                new AnimationState("SuperTransformation", unfold),
                new AnimationState("SuperTransformationFinished", unfold.LastPose()),
                new AnimationState("SuperTransformationBack", unfold.Reversed()));
    }

    private static SceneObject Piece(string name, Shape shape) => new SceneObject(name).With(new MeshRenderer(shape));

    /// <summary>
    /// The mirrored point comes first: X = 2 gives -2, then 2. A point on the centre line is given
    /// once, since its mirror image would lie on top of it. Callers that zip with the result rely
    /// on this order.
    /// </summary>
    private static IEnumerable<Vector3> OnBothSides(Vector3 right) =>
        right.X == 0f ? [right] : [right with { X = -right.X }, right];

    /// <summary>
    /// Zip stops at the shorter list, so a mount on the centre line gets TurretA alone, while a
    /// pair gets TurretA at -X and TurretB at +X.
    /// </summary>
    private static IEnumerable<SceneObject> Turrets(Airframe airframe) => airframe.Turret is { } shape
        ? OnBothSides(airframe.TurretMount)
            .Zip([WeaponSlot.TurretA, WeaponSlot.TurretB], (point, slot) => Turret(shape, slot).At(point))
        : [];

    private static SceneObject Turret(Shape shape, WeaponSlot slot)
    {
        var gun = Piece("Gun", shape);
        // The muzzle sits at the front end of the gun's shape, but beside the gun and not under
        // it, so the recoil does not shift it.
        var muzzle = new SceneObject(slot.ToString()).At(0f, 0f, shape.Bounds.Max.Z)
            .With(new WeaponSlotView(slot, canRotate: true));
        var recoil = new Clip().Move(gun, (0f, new(0f, 0f, -0.08f)), (0.12f, Vector3.Zero));
        return new SceneObject("Turret", gun, muzzle)
            .With(new PlayerTurretView(),
                new Animator().Layer(new AnimationState("Empty"), new AnimationState("BurstShot", recoil)));
    }

    /// <summary>The flash with which super mode starts, and the sparks that stream back while it lasts.</summary>
    private static SceneObject Surge() => Particles.Emitter(
        "Surge",
        Particles.Wave with { Size = 2f, Life = TransformSeconds, Color = Energy.Cyan.Body, FollowsObject = true },
        Particles.Glints with { Burst = 10, Radius = 1f, Speed = 9f, Drag = 3f, Life = TransformSeconds },
        Particles.Sparks with
        {
            Rate = 22f,
            Loops = true,
            Life = 0.35f,
            Radius = 1.9f,
            Speed = 0.1f,
            Stretch = 9f,
            Drift = Vector3.UnitZ * -11f,
            Color = Energy.Cyan.Body,
        });

    /// <summary>
    /// Stays level for 0.25 seconds, then rolls once in the next second. A full turn ends in the
    /// attitude it began with, so the Empty state that follows has nothing to undo.
    /// </summary>
    private Clip BarrelRoll() => new Clip().Eased(Ease.InOut).Turn(Root, (0.25f, Vector3.Zero), (1.25f, new(0f, 0f, -360f)));

    /// <summary>
    /// A single key at time 0 makes this a pose: 1 gives -36 degrees about Z, and -1 gives 36.
    /// </summary>
    private Clip Bank(float right) => new Clip().Turn(_roll, (0f, new(0f, 0f, -BankAngle * right)));

    /// <summary>
    /// Starts from the hull's pitch and adds one track per engine. Forward 1 gives 10 degrees and
    /// engines 1.55 times as long; -1 gives -10 degrees and 0.45.
    /// </summary>
    private Clip Throttle(float forward) => _throttles.Aggregate(
        new Clip().Turn(_pitch, (0f, new(PitchAngle * forward, 0f, 0f))),
        (clip, engine) => clip.Scale(engine, (0f, new Vector3(1f, 1f, 1f + 0.55f * forward))));

    private Clip Unfold()
    {
        // The surge is hidden at 0 and shown from 0.01, so the first pose lacks it and the last
        // pose keeps it while super mode lasts.
        var clip = new Clip().Show(_surge, (0f, false), (0.01f, true)).Eased(Ease.InOut);
        foreach (var (fold, node) in _folds)
        {
            // The slide overshoots to 120% at 0.35 seconds and settles back by 0.5, while the
            // swing below takes the whole time.
            clip.Move(node, (0f, Vector3.Zero), (TransformSeconds * 0.7f, fold.Slide * 1.2f), (TransformSeconds, fold.Slide));
            clip.Turn(node, (0f, Vector3.Zero), (TransformSeconds, fold.Swing));
        }

        foreach (var flame in _flames)
            clip.Scale(flame, (0f, 1f), (TransformSeconds, 1.7f));
        return clip;
    }
}
