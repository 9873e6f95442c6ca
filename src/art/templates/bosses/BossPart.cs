using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The parts of a boss that can be shot.</summary>
internal static class BossPart
{
    private const float FallSeconds = 1.7f;
    private const float GunWidth = 2.1f;
    private const float CoreWidth = 3f;

    /// <summary>The usual colour of a health bar is lost against a boss's own paint.</summary>
    private static readonly Color Lime = Color.Hex(0xC4FF3D);

    public static Part Gun(string id, Gun gun, Vector3 pivot) =>
        GunPart(id, gun, GunWidth, pivot) with
        {
            Wreck = Stump(gun.Housing, blast: 2.6f, fire: 0.9f),
            BarColor = Lime,
            BarStaysInSight = true,
        };

    /// <summary>The boss's eye, which spins as it fires.</summary>
    public static Part Core(Shape eye) => new(CoreWidth, Piece(eye), Mount(Vector3.Zero), Mount(Vector3.Zero, WeaponSlot.Top))
    {
        ModelId = "core",
        Pivot = Condor.CoreMount,
        BarColor = Lime,
        BarStaysInSight = true,
        Wreck = Stump(eye, blast: 5f, fire: 1.7f),
    };

    /// <summary>The armour over the core. It carries the beak's gun, which falls silent when it is blown off.</summary>
    public static Part Shutters(Shape right) =>
        new(CoreWidth, Piece(right), Piece(Side.Left.Of(right)), Mount(Condor.BeakMuzzle - Condor.CoreMount))
        {
            ModelId = "shutters",
            Pivot = Condor.CoreMount,
            BarColor = Lime,
            BarStaysInSight = true,
            Wreck = Group([Blast(3f), .. Side.Both.Select(side => Falling(side.Of(right), side, reach: 9f))]),
        };

    /// <summary>A wing or a talon, which falls away whole and leaves a fire at its joint, the origin of its shape.</summary>
    /// <param name="middle">The middle of the right one's hitbox.</param>
    public static SceneObject Limb(string name, Side side, Shape right, Vector3 middle, Vector3 size, SceneObject fittings)
    {
        var (shape, joint) = (side.Of(right), -side.Of(middle));
        return new Part(size.X, Piece(shape, fittings).At(joint))
        {
            ModelId = side.Id(name),
            Pivot = -joint,
            BarColor = Lime,
            BarStaysInSight = true,
            Hitbox = new BoxCollider(size),
            Wreck = Group(Blast(4.2f), Group(Falling(shape, side, reach: 3.5f), Trails.Fire(1.1f)).At(joint)),
            IsTornOff = true,
        };
    }

    public static SceneObject Blast(float width) => Explosions.Blast(width).With(SoundCue.Blast(isBig: width > 4f));

    private static SceneObject Stump(Shape shape, float blast, float fire) =>
        Piece(shape.Wreck, Blast(blast), Trails.Fire(fire).At(0f, 0.5f, 0f));

    private static SceneObject Falling(Shape shape, Side side, float reach)
    {
        var piece = Piece(shape).With(Trails.Fire(1.3f).At(shape.Bounds.Center));
        var fall = new Clip()
            .Turn(piece, (0f, Vector3.Zero), (FallSeconds, new(50f, 70f * side.Sign, -200f * side.Sign)))
            .Show(piece, (0f, true), (FallSeconds, false))
            .Eased(Ease.In)
            .Scale(piece, (FallSeconds * 0.6f, 1f), (FallSeconds, 0.1f))
            .Move(piece, (0f, Vector3.Zero), (0.25f, new(0.3f * reach * side.Sign, 0.3f, 0.4f)),
                (FallSeconds, new(reach * side.Sign, -13f, 9f)));
        return new SceneObject("Falling", piece).With(new Animator().Layer(new AnimationState("Fall", fall)));
    }
}
