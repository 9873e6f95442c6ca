/*
 * Registers the projectiles of both sides. Sprite or Missile makes the look, and then Projected or
 * Colliding adds the way it hits: check points for the player's shots, a sphere collider for the
 * enemy's. The local Friendly and Hostile join the two steps for sprites, while missiles join them
 * by hand. Every template passes through Add, which names the finished object after its id.
 */
namespace Galewing.Art.Templates;

/// <summary>
/// Every projectile. The player's hit what is under them on screen; the enemy's have a collider smaller than they look.
/// </summary>
public static class ShotTemplates
{
    /// <summary>
    /// The collider's radius as a share of the sprite's width: an orb 0.9 wide gets 0.252, so about
    /// 56% of its width does harm.
    /// </summary>
    private const float HarmfulShare = 0.28f;

    private static readonly Material Unshadowed = Material.Lit with { CastsShadows = false };
    private static readonly Shape PlayerMissile = Fittings.Missile(Paints.Pearl, Paints.Cobalt, 0.12f, 1f).Glow(0.5f);
    private static readonly Shape EnemyMissile = Fittings.Missile(Paints.Bone, Paints.HotPink, 0.2f, 1.3f).Glow(0.6f);

    public static void Register(ResourceStore store)
    {
        // Textures are made once here and captured by the lambdas, so that shots share them
        // instead of making one each.
        var (comet, needle) = (FxTextures.Comet(Energy.Cyan), FxTextures.Needle(Energy.Cyan));
        Friendly("plasma_bolt", comet, 0.46f, 1.5f);
        Friendly("plasma_heavy", comet, 0.8f, 2.2f);
        Friendly("plasma_needle", needle, 0.4f, 2.2f);
        Friendly("plasma_lance", needle, 0.95f, 5.5f);
        Friendly("plasma_wave", FxTextures.Arrowhead(Energy.Cyan), 1.5f, 1.2f);
        Friendly("plasma_shell", FxTextures.Star(Energy.Cyan), 1.4f, 1.4f, spin: 720f);
        Friendly("plasma_pellet", comet, 0.55f, 0.85f);
        Add("plasma_missile",
            () => Projected(1.2f, Missile(PlayerMissile, Trails.PlasmaJet(0.45f, 1.1f), Color.Hex(0xCFF8FF, 0.7f))));

        // Gives each colour the same eight shapes, with ids such as pink_orb and orange_star.
        // Shapes added here appear in both colours.
        foreach (var (name, energy) in new[] { ("pink", Energy.Pink), ("orange", Energy.Orange) })
        {
            var orb = FxTextures.Orb(energy);
            Hostile($"{name}_pellet", orb, 0.66f, 0.66f);
            Hostile($"{name}_orb", orb, 0.9f, 0.9f);
            Hostile($"{name}_ball", orb, 1.45f, 1.45f);
            Hostile($"{name}_bolt", FxTextures.Comet(energy), 0.75f, 1.4f);
            Hostile($"{name}_needle", FxTextures.Needle(energy), 0.6f, 1.9f);
            Hostile($"{name}_wave", FxTextures.Arrowhead(energy), 1.4f, 1.1f);
            Hostile($"{name}_ring", FxTextures.Ring(energy), 1.3f, 1.3f);
            Hostile($"{name}_star", FxTextures.Star(energy), 1.5f, 1.5f, spin: 420f);
        }

        var warhead = FxTextures.Orb(Energy.Pink);
        // The missile states its radius outright, as it has no sprite width to derive one from.
        // The orb at its nose marks the dangerous end.
        Add("enemy_missile", () => Colliding(0.3f, Missile(EnemyMissile, Trails.FireJet(0.6f, 1.3f), Color.Hex(0xFFE3D6, 0.6f))
            .With(Sprite(warhead, 0.55f, 0.55f, 0f, DrawLayer.Shots).At(0f, 0f, 0.45f))));

        void Add(string id, Func<SceneObject> build) =>
            store.AddTemplate($"{ResourcesContent.ProjectilesSubfolder}/Prefabs/{id}", () => build().Named(id));

        // In the world's layer, so that a shot comes out from under the wing that fired it.
        void Friendly(string id, Texture texture, float width, float length, float spin = 0f) =>
            Add(id, () => Projected(width, Sprite(texture, width, length, spin, DrawLayer.World)));

        // Only the width counts: a bolt of 0.75 by 1.4 gets a sphere of radius 0.21 at its middle,
        // and its tips do no harm.
        void Hostile(string id, Texture texture, float width, float length, float spin = 0f) =>
            Add(id, () => Colliding(width * HarmfulShare, Sprite(texture, width, length, spin, DrawLayer.Shots)));
    }

    private static SceneObject Sprite(Texture texture, float width, float length, float spin, DrawLayer layer)
    {
        // Exact comparison works because round shots pass the same number twice. They face the
        // camera and pulse; longer ones lie flat, which keeps their direction readable.
        var isRound = width == length;
        return new SceneObject("Shot").With(new SpriteRenderer(texture, width, length)
        {
            Facing = isRound ? Facing.Camera : Facing.Flat,
            Pulse = isRound ? 0.06f : 0f,
            Spin = spin,
            Layer = layer,
        });
    }

    private static SceneObject Missile(Shape body, SceneObject jet, Color smoke) =>
        new SceneObject("Missile", jet.At(0f, 0f, -0.55f), Trails.RocketSmoke(0.22f, smoke).At(0f, 0f, -0.6f))
            .With(new MeshRenderer(body, Unshadowed));

    /// <summary>Each check point costs a ray on every step, so only a broad shot has one on either side.</summary>
    private static SceneObject Projected(float width, SceneObject look)
    {
        // The limit itself counts as narrow. The lance, 0.95 wide, gets points at -0.475 and
        // 0.475, while the heavy bolt at 0.8 gets one in the middle.
        float[] sides = width > 0.9f ? [-width / 2f, width / 2f] : [0f];
        // Has to be an array: the points are both attached to the shot and given to the view, and
        // a lazy query would build a separate set for each.
        SceneObject[] checkPoints = [.. sides.Select(x => new SceneObject("Check point").At(x, 0f, 0.2f))];
        return look.With(checkPoints).With(new ProjectedProjectileView(checkPoints));
    }

    private static SceneObject Colliding(float radius, SceneObject look)
    {
        var collider = new SphereCollider(radius);
        return look.With(collider, new ColliderProjectileView(collider));
    }
}
