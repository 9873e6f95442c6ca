namespace Galewing.Art.Templates;

/// <summary>The objects that enemies' looks are put together from; recipes take them in with <c>using static</c>.</summary>
internal static class Pieces
{
    /// <summary>Degrees a frame, at which no rotor seems to stand still.</summary>
    private const float RotorSpeed = 27f;

    public static SceneObject Piece(Shape shape, params SceneObject[] children) =>
        new SceneObject("Piece", children).With(new MeshRenderer(shape));

    public static SceneObject Group(params SceneObject[] children) => new("Group", children);

    public static SceneObject Spinning(Shape shape, Vector3 pivot, float speed = RotorSpeed, Vector3? axis = null) =>
        Piece(shape).At(pivot).With(new Rotator((axis ?? Vectors.Up) * speed));

    public static SceneObject Fans(Shape fan, params IEnumerable<Vector3> pivots) =>
        Group([.. pivots.Select(pivot => Spinning(fan, pivot))]);

    public static SceneObject Exhausts(float width, params IEnumerable<Vector3> nozzles) =>
        Group([.. nozzles.Select(nozzle => Trails.FireJet(width, width * 2.6f).At(nozzle))]);

    public static Vector3[] BothSides(Vector3 right) => [Left(right), right];

    public static Vector3 Left(Vector3 right) => right with { X = -right.X };

    public static SceneObject Mount(Vector3 muzzle, WeaponSlot slot = WeaponSlot.Central) =>
        new SceneObject(slot.ToString()).At(muzzle).With(new WeaponSlotView(slot, canRotate: true));

    public static SceneObject WingMounts(Vector3 rightMuzzle) =>
        Group(Mount(Left(rightMuzzle), WeaponSlot.LeftWing), Mount(rightMuzzle, WeaponSlot.RightWing));

    /// <summary>A gun with a Central mount, and a mount on either wing slot for its outer barrels.</summary>
    public static SceneObject Turret(Gun gun)
    {
        var barrels = Piece(gun.Barrels);
        var outer = gun.Muzzles[^1];
        return Piece(gun.Housing, barrels, Mount(outer with { X = 0f }), WingMounts(outer))
            .With(Recoil(barrels, Vectors.Forward * (outer.Z * 0.22f)));
    }

    /// <summary>Kicks a barrel back with each shot from a mount below this animator.</summary>
    public static Animator Recoil(SceneObject barrel, Vector3 kick) => new Animator().Layer(
        new AnimationState("Empty"),
        new AnimationState("BurstShot", new Clip().Eased(Ease.Out).Move(barrel, (0f, -kick), (0.35f, Vector3.Zero))));

    /// <summary>A gun that is a part of its own, and burns where it stood.</summary>
    public static Part GunPart(string modelId, Gun gun, float width, Vector3 pivot) =>
        new(width, Turret(gun)) { ModelId = modelId, Pivot = pivot, Wreck = Wrecks.KnockedOut(gun.Housing, width * 0.7f) };

    /// <summary>A light that throbs so many times a second.</summary>
    public static SceneObject Beacon(Color color, float width, float rate) => new SceneObject("Beacon").With(
        new SpriteRenderer(Textures.Glow, width) { Color = color, Blend = Blend.Additive, Pulse = 0.4f, PulsesPerSecond = rate });
}
