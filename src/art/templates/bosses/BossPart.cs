namespace Galewing.Art.Templates;

/// <summary>The parts of a boss that can be shot. Each is an object whose first child is its intact look.</summary>
internal static class BossPart
{
    private const float FallSeconds = 1.7f;

    public static SceneObject Piece(Shape shape) => new SceneObject("Piece").With(new MeshRenderer(shape));

    /// <summary>Follows its part, because a boss's animations carry that far from where it was built.</summary>
    public static SceneObject Mount(WeaponSlot slot, Vector3 muzzle) =>
        new SceneObject(slot.ToString()).At(muzzle).With(new WeaponSlotView(slot, canRotate: true));

    /// <param name="look">Has a mesh of its own, which leads the flash of all that is under it by now, and the mounts.</param>
    public static SceneObject Create(string id, SceneObject look, Collider hitbox, SceneObject? wreck, Vector3 barAt, float barWidth)
    {
        hitbox.Enabled = false;
        var smoke = Trails.Smoke(MathF.Min(barWidth * 0.6f, 1.3f)).At(hitbox.Center + Vectors.Up * 0.5f).Inactive();
        var receiver = new DamageReceiverView(look.Require<MeshRenderer>().LeadFlashOf(look), lowHp: smoke);
        var mounts = look.GetAllInChildren<WeaponSlotView>(includeInactive: true).ToArray();
        look.With(smoke, new SceneObject("Hitbox").OnLayer(Layers.Table.NumberOf(Layers.FlyingEnemy)).With(hitbox, receiver));

        var gauge = FillRenderer.Bar(barWidth, 0.2f, Paints.Yellow, Paints.Coal);
        var bar = new EnemyHpProgressBar(gauge);
        var part = new SceneObject(id, look, new SceneObject("Health").At(barAt).With(gauge, bar, new ShownWhileExposed(gauge, hitbox)));
        if (wreck is not null)
            part.With(wreck.Inactive());

        // The view is on the look, so that a beam, which hangs from the view's object, goes out with the part.
        look.With(new EnemyUnitView(id, null, wreck, hitbox, receiver, mounts, bar));
        return part;
    }

    /// <summary>A gun that turns and recoils, and leaves a burning stump.</summary>
    public static SceneObject Turret(string id, Gun gun, float radius = 1.05f)
    {
        var barrels = Piece(gun.Barrels);
        var muzzle = gun.Muzzles.Aggregate(Vector3.Add) / gun.Muzzles.Count;
        var recoil = new Clip().Move(barrels, (0f, new(0f, 0f, -0.3f)), (0.16f, Vector3.Zero));
        var look = Piece(gun.Housing).With(barrels, Mount(WeaponSlot.Central, muzzle))
            .With(new Animator().Layer(new AnimationState("Empty"), new AnimationState("BurstShot", recoil)));
        var wreck = Piece(gun.Housing.Wreck).With(Blast(2.6f), Trails.Fire(0.9f).At(0f, 0.5f, 0f));
        return Create(id, look, new SphereCollider(radius), wreck, barAt: Vectors.Up * 1.2f, barWidth: 1.5f);
    }

    /// <summary>The boss's eye, which spins as it fires.</summary>
    public static SceneObject Core(Shape eye)
    {
        var look = Piece(eye).With(Mount(WeaponSlot.Central, Vectors.Up * 0.5f), Mount(WeaponSlot.Top, Vectors.Up * 0.5f));
        var wreck = Piece(eye.Wreck).With(Blast(5f), Trails.Fire(1.7f).At(0f, 0.5f, 0f));
        return Create("core", look, new SphereCollider(1.5f), wreck, barAt: Vectors.Up * 2.5f, barWidth: 4f).At(Condor.CoreMount);
    }

    /// <summary>The armour over the core. It carries the beak's gun, which falls silent when it is blown off.</summary>
    public static SceneObject Shutters(Shape right)
    {
        var look = Piece(right).With(Piece(Side.Left.Of(right)), Mount(WeaponSlot.Central, Condor.BeakMuzzle - Condor.CoreMount));
        var wreck = new SceneObject("Wreck", [Blast(3f), .. Side.Both.Select(side => Falling(side.Of(right), side, reach: 9f))]);
        return Create("shutters", look, new SphereCollider(1.5f), wreck, barAt: Vectors.Up * 1.5f, barWidth: 2.4f).At(Condor.CoreMount);
    }

    /// <summary>A limb that is torn off whole, with whatever is put on its look later.</summary>
    public static SceneObject Limb(string id, Side side, Shape right, BoxCollider hitbox, params SceneObject[] fittings)
    {
        var shape = side.Of(right);
        var wreck = new SceneObject("Wreck", Blast(4.2f).At(hitbox.Center), Falling(shape, side, reach: 3.5f), Trails.Fire(1.1f));
        return Create(id, Piece(shape).With(fittings), hitbox, wreck, barAt: hitbox.Center + Vectors.Up, barWidth: 2.4f);
    }

    public static SceneObject Blast(float width) => Explosions.Blast(width).With(new BlastSound(isBig: width > 4f));

    private static SceneObject Falling(Shape shape, Side side, float reach)
    {
        var piece = Piece(shape).With(Trails.Fire(1.3f).At(shape.Bounds.Center));
        var fall = new Clip()
            .Turn(piece, (0f, Vector3.Zero), (FallSeconds, new(50f, 70f * side.Sign, -200f * side.Sign)))
            .Show(piece, (0f, true), (FallSeconds, false))
            .Eased(Ease.In)
            .Scale(piece, (FallSeconds * 0.6f, 1f), (FallSeconds, 0.1f))
            .Move(piece, (0f, Vector3.Zero), (0.25f, new(0.3f * reach * side.Sign, 0.3f, 0.4f)), (FallSeconds, new(reach * side.Sign, -13f, 9f)));
        return new SceneObject("Falling", piece).With(new Animator().Layer(new AnimationState("Fall", fall)));
    }
}
