using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>
/// What both bosses share: a hull with fans and engines, two folding wings, and the nodes that their clips move.
/// </summary>
internal sealed class BossRig
{
    private readonly SceneObject _bank;
    private readonly SceneObject _model;
    private readonly List<SceneObject> _flames = [];
    private readonly Dictionary<Side, SceneObject> _hinges = [];

    public BossRig(Shape hull)
    {
        Hull = Piece(hull).With(KeptInSight(hull.Bounds));
        foreach (var side in Side.Both)
        {
            var flame = Trails.FireJet(1.3f, 2.6f);
            _flames.Add(flame);
            _hinges[side] = new SceneObject("Hinge").At(side.Of(Condor.RightWingPivot));
            Hull.With(
                _hinges[side],
                Spinning(Condor.Fan, side.Of(Condor.RightFanPivot), 17f * side.Sign),
                Piece(Condor.Engine).At(side.Of(Condor.RightEngineMount)).With(flame));
        }

        _bank = new SceneObject("Bank", Hull);
        Flight = new SceneObject("Flight", _bank);
        _model = new SceneObject("Model", Flight);
    }

    /// <summary>So that no banner hides the body that the player is fighting.</summary>
    private static SceneObject KeptInSight(Bounds body) =>
        new SceneObject("Body").At(body.Center).With(new InSight(new Vector2(body.Extents.X, body.Extents.Z)));

    /// <summary>Carries the parts.</summary>
    public SceneObject Hull { get; }

    /// <summary>Clips move the whole boss by this. It faces down the screen, so -z is out of the top of the view.</summary>
    public SceneObject Flight { get; }

    /// <summary>Puts a wing on its hinge, and gives the object on which its guns stand.</summary>
    public SceneObject AddWing(Side side, Shape right, Vector3 muzzle)
    {
        var deck = Group(Mount(side.Of(muzzle)));
        _hinges[side].With(BossPart.Limb("wing", side, right, middle: new(2f, 0f, 0.3f), size: new(3.8f, 1f, 2.6f), deck));
        return deck;
    }

    /// <summary>Adds keys for both wings: how far each is swept back, and how far its tip is raised.</summary>
    public Clip Wings(Clip clip, params (float Time, float Sweep, float Lift)[] keys)
    {
        foreach (var (side, hinge) in _hinges)
            clip.Turn(hinge, [.. keys.Select(key => (key.Time, new Vector3(0f, key.Sweep, key.Lift) * side.Sign))]);
        return clip;
    }

    public Clip Throttle(Clip clip, params (float Time, float Factor)[] keys) =>
        _flames.Aggregate(clip, (all, flame) => all.Scale(flame, keys));

    /// <summary>Dives in from above the view with its wings folded.</summary>
    public Clip Arrival(float seconds) => Wings(
        new Clip().Eased(Ease.Out)
            .Move(Flight, (0f, new(0f, 5f, -19f)), (seconds, Vector3.Zero))
            .Turn(Flight, (0f, new(14f, 0f, 0f)), (seconds * 0.7f, new(-7f, 0f, 0f)), (seconds, Vector3.Zero)),
        (0f, Condor.WingFoldedYaw, 0f));

    /// <summary>Sends a ring of light out from the core, some seconds into a clip.</summary>
    public Clip Scream(Clip clip, Energy energy, float time)
    {
        var ring = Particles.Wave with { Size = 4f, Growth = 6f, Life = 0.6f, Color = energy.Body, FollowsObject = true };
        var scream = Particles.Emitter("Scream", ring, ring with { Delay = 0.14f, Color = energy.Core })
            .At(0f, 2f, 0f).With(SoundCue.Blast(isBig: false)).Inactive();
        Hull.With(scream);
        return clip.Show(scream, (0f, false), (time, true));
    }

    /// <summary>Runs explosions over the hull from the start of a clip.</summary>
    public Clip Blasts(Clip clip, float seconds)
    {
        var blasts = Explosions.Chain(9f, 8f, seconds).At(0f, 1.5f, 0f).With(SoundCue.Blast(isBig: true)).Inactive();
        var lastBoom = new SceneObject("Boom").With(SoundCue.Blast(isBig: true)).Inactive();
        Hull.With(blasts, lastBoom);
        return clip.Show(blasts, (0f, false), (0.05f, true)).Show(lastBoom, (0f, false), (seconds, true));
    }

    public SceneObject Finish(string name, SceneObject? dead, params AnimationState[] states)
    {
        _model.SetLayerRecursively(Layers.Table.NumberOf(Layers.FlyingEnemy));
        Hull.With(CreateHullUnit());

        var animator = EnemyRig.Tilting(_bank, degrees: 10f).Layer([new AnimationState("Empty"), .. states]);
        var root = new SceneObject(name, _model);
        if (dead is not null)
            root.With(dead.Inactive());

        var body = new Body();
        EnemyUnitView[] units = [.. _model.GetAllInChildren<EnemyUnitView>(includeInactive: true)];
        return root.With(body, animator, new EnemyView(body, units, _model, dead, animator));
    }

    /// <summary>Shots pass over the hull to the parts, but the plane cannot.</summary>
    private static SceneObject CreateHullUnit()
    {
        var (hitbox, receiver) = (new BoxCollider(new Vector3(7f, 4f, 6.5f)) { Enabled = false }, new DamageReceiverView());
        var beak = Mount(Condor.BeakMuzzle);
        return new SceneObject("hull", beak).OnLayer(Layers.Table.NumberOf(Layers.FlyingEnemyHull)).With(
            hitbox,
            receiver,
            new EnemyUnitView(
                "hull", collisionShape: hitbox, damageReceiverView: receiver, slotViews: [beak.Require<WeaponSlotView>()]));
    }
}
