/*
 * Registers two shields, each a bubble with a collider that is shared with ShieldView.
 */
namespace Galewing.Art.Templates;

/// <summary>The shields of the player and of a laser cutter.</summary>
public static class ShieldTemplates
{
    public static void Register(ResourceStore store)
    {
        store.AddTemplate($"{ResourcesContent.FxSubfolder}/Prefabs/shield_player",
            () => Shield(Color.Hex(0x8FF4FF), 2.25f, 1.7f));
        store.AddTemplate($"{ResourcesContent.FxSubfolder}/Prefabs/shield_enemy", () => Shield(Paints.Flame, 3f, 2.9f));
    }

    /// <summary>
    /// The visible and the solid radius differ: the player's bubble shows at 2.25 but collides at
    /// 1.7, the enemy's at 3 and 2.9.
    /// </summary>
    private static SceneObject Shield(Color color, float radius, float solidRadius)
    {
        var collider = new SphereCollider(solidRadius);
        return new SceneObject("Shield", Bubbles.Sphere(color, radius))
            .With(collider, new DamageReceiverView(), new ShieldView(collider));
    }
}
