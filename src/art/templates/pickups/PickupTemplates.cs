/*
 * Registers the prefabs for coins and power-ups. Each is two layers deep: an outer object carries
 * the physics body and the PickupView, and an inner look animates itself. Coins are moved by
 * Spill, power-ups by a looping clip.
 */
namespace Galewing.Art.Templates;

/// <summary>Coins that spill and spin, and power-ups that sway in a halo of their own colour.</summary>
public static class PickupTemplates
{
    // Pickups fly high: a shadow far below would read as a second thing.
    private static readonly Material Shiny = Material.Lit with { CastsShadows = false, Specular = 0.6f };

    private static readonly ParticleStyle Glint = Particles.Glints with { Rate = 1.1f, Loops = true, Radius = 0.45f };

    public static void Register(ResourceStore store)
    {
        Add("coin", () => Coin(1f));
        Add("coin_big", () => Coin(1.5f));
        Add("powerup_health", () => PowerUp(PickupModels.Health, PickupModels.HealthColor));
        Add("powerup_shield", () => PowerUp(PickupModels.Shield, PickupModels.ShieldColor));
        Add("powerup_damage", () => PowerUp(PickupModels.Damage, PickupModels.DamageColor));
        Add("powerup_magnet", () => PowerUp(PickupModels.Magnet, PickupModels.MagnetColor));

        // Calls look inside the factory, so that no two pickups share scene objects. The id serves
        // as both the end of the path and the object's name.
        void Add(string id, Func<SceneObject> look) =>
            store.AddTemplate($"{ResourcesContent.PickupsSubfolder}/Prefabs/{id}", () => Pickup(id, look()));
    }

    /// <summary>
    /// The look stays a child because Spill overwrites its own node's local position, which would
    /// fight the body if both sat on one object.
    /// </summary>
    private static SceneObject Pickup(string id, SceneObject look)
    {
        var body = new Body { Drag = 1.5f };
        return new SceneObject(id, look).With(body, new PickupView(body));
    }

    private static SceneObject Coin(float scale) =>
        new SceneObject("Coin").Scaled(scale)
            .With(new MeshRenderer(PickupModels.Coin, Shiny), new ParticleSystem(Glint), new Spill());

    private static SceneObject PowerUp(Shape badge, Color color)
    {
        var face = new SceneObject("Badge").At(0f, 0.5f, 0f).Turned(-15f, 0f, 0f).With(new MeshRenderer(badge, Shiny));
        // One sway of 1.4 seconds holds two swells, at 0.35 and 1.05, and ends on its first pose
        // so that the loop is seamless.
        var sway = new Clip().Looped().Eased(Ease.InOut)
            .Turn(face, (0f, new(0f, 0f, -24f)), (0.7f, new(0f, 0f, 24f)), (1.4f, new(0f, 0f, -24f)))
            .Scale(face, (0f, 1f), (0.35f, 1.1f), (0.7f, 1f), (1.05f, 1.1f), (1.4f, 1f));
        var halo = Particles.Emitter("Halo", Glint with { Rate = 3f, Radius = 0.9f }, Particles.Wave with
        {
            Loops = true,
            EmitTime = 0.7f,
            Life = 0.7f,
            Size = 1.9f,
            Growth = 1.7f,
            Color = color,
            Blend = Blend.Alpha,
            FollowsObject = true,
        });
        // The growth on appearing goes on the outer object, since the sway already writes the
        // face's scale.
        return new SceneObject("Power-up", face, halo)
            .With(new Animator().Layer(new AnimationState("Sway", sway)), new SizeOverLifetime(0.2f, new Vector3(0.2f)));
    }
}
