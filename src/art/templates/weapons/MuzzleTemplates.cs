/*
 * Registers the muzzle effects, each a node with a WeaponView that is handed the particle systems
 * to play. A plain muzzle has only a flash; the glinting and charging ones pass a second list,
 * which holds the warning before the shot. Size and colour tell the weapons apart.
 */
namespace Galewing.Art.Templates;

/// <summary>What a weapon shows on its mount as it fires.</summary>
public static class MuzzleTemplates
{
    /// <summary>How long a charging muzzle gathers light: give its pattern this delay before a burst.</summary>
    private const float ChargeSeconds = 0.8f;

    /// <summary>The same for a light gun's silent warning.</summary>
    private const float GlintSeconds = 0.4f;

    public static void Register(ResourceStore store)
    {
        Add("muzzle_plasma", () => Muzzle(Energy.Cyan, 1f));
        Add("muzzle_plasma_big", () => Muzzle(Energy.Cyan, 1.7f));
        Add("muzzle_enemy", () => Muzzle(Energy.Fire, 1.3f));
        Add("muzzle_enemy_big", () => Muzzle(Energy.Fire, 2.4f));
        Add("muzzle_enemy_glint", GlintingMuzzle);
        Add("muzzle_enemy_charge", ChargingMuzzle);

        void Add(string id, Func<SceneObject> build) =>
            store.AddTemplate($"{ResourcesContent.WeaponsSubfolder}/Prefabs/{id}", build);
    }

    /// <summary>
    /// The flash is scaled as a node, but the view gets the particle system found on it, so the
    /// effect has to contain one.
    /// </summary>
    private static SceneObject Muzzle(Energy energy, float scale)
    {
        var flash = Impacts.MuzzleFlash(energy).Scaled(scale);
        return new SceneObject("Muzzle", flash).With(new WeaponView([flash.Require<ParticleSystem>()]));
    }

    /// <summary>
    /// The flash matches that of muzzle_enemy. The warning is smaller and orange, and no emitter is
    /// passed, which keeps it silent.
    /// </summary>
    private static SceneObject GlintingMuzzle()
    {
        var flash = Impacts.MuzzleFlash(Energy.Fire).Scaled(1.3f);
        var glint = Impacts.Charge(Energy.Orange, GlintSeconds).Scaled(0.6f);
        return new SceneObject("Muzzle", flash, glint)
            .With(new WeaponView([flash.Require<ParticleSystem>()], [glint.Require<ParticleSystem>()]));
    }

    /// <summary>
    /// The emitter is both a component of the node and an argument to the view, so that the view
    /// works the one that is in the scene.
    /// </summary>
    private static SceneObject ChargingMuzzle()
    {
        var (flash, charge) = (Impacts.MuzzleFlash(Energy.Pink).Scaled(2.2f), Impacts.Charge(Energy.Pink, ChargeSeconds));
        var whine = new SoundEmitter(EnemySounds.ChargePath);
        return new SceneObject("Muzzle", flash, charge)
            .With(whine, new WeaponView([flash.Require<ParticleSystem>()], [charge.Require<ParticleSystem>()], emitter: whine));
    }
}
