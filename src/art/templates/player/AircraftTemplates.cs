/*
 * Registers a template for each airframe id, whose factory looks up the airframe and builds the
 * aircraft. Create makes the rig first, because the hitbox needs its hull renderer and the
 * animator its nodes. Rig, hitbox and weapon mounts lie side by side under the model, so the rig's
 * banking moves neither of the others. The wreck lies beside the model and starts inactive, and
 * PlayerView receives both.
 */
namespace Galewing.Art.Templates;

/// <summary>The player's aircraft as they fly: every airframe is rigged, armed and animated in the same way.</summary>
public static class AircraftTemplates
{
    /// <summary>Only the cockpit can be hit, so that a gap which looks passable is.</summary>
    private const float HitRadius = 0.5f;

    /// <summary>How the plane shows through a bigger craft that flies over it: in the player's colour, mostly seen.</summary>
    private static readonly Color Ghost = Theme.Cyan.WithAlpha(0.7f);

    public static void Register(ResourceStore store)
    {
        foreach (var id in Airframe.Ids)
            store.AddTemplate($"{ResourcesContent.AircraftsSubfolder}/Prefabs/{id}", () => Create(Airframe.Of(id)).Named(id));
    }

    private static SceneObject Create(Airframe airframe)
    {
        var rig = new AircraftRig(airframe);
        // Reaches the renderers under the rig only; the wreck is built apart from it and keeps its
        // own look.
        foreach (var part in rig.Root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.ShowsThrough = Ghost;
        // InSight gets half the size on the ground plane: a craft 4 wide and 5 long gives (2,
        // 2.5).
        var reach = airframe.Whole.Bounds.Size;
        var model = new SceneObject("Model", [rig.Root, Hitbox(rig), .. Mounts(airframe)])
            .With(new InSight(new Vector2(reach.X, reach.Z) / 2));
        var wreck = Wreck(airframe);
        var body = new Body();
        var animator = rig.CreateAnimator();
        return new SceneObject("Aircraft", model, wreck).With(body, animator, new PlayerView(body, model, wreck, animator));
    }

    private static SceneObject Hitbox(AircraftRig rig)
    {
        var smoke = Trails.Smoke(0.9f).At(-0.3f, 0f, -1.1f);
        var fire = Trails.Fire(0.8f).At(0.45f, 0.2f, -0.6f);
        return new SceneObject("Hitbox", smoke.Inactive(), fire.Inactive()).OnLayer(Layers.Table.NumberOf(Layers.Player))
            .With(new SphereCollider(HitRadius), new DamageReceiverView(rig.Hull, smoke, fire));
    }

    /// <summary>They stay level while the aircraft banks.</summary>
    private static IEnumerable<SceneObject> Mounts(Airframe airframe)
    {
        (WeaponSlot Slot, Vector3 Point)[] mounts =
        [
            (WeaponSlot.Central, airframe.Nose),
            (WeaponSlot.Top, airframe.Nose),
            (WeaponSlot.RightWing, airframe.WingGun),
            (WeaponSlot.LeftWing, airframe.WingGun with { X = -airframe.WingGun.X }),
        ];
        // Central and Top share the nose. A wing gun at X = 1.5 serves the right wing there and
        // the left wing at -1.5.
        return mounts.Select(mount => new SceneObject(mount.Slot.ToString()).At(mount.Point)
            .With(new WeaponSlotView(mount.Slot)));
    }

    private static SceneObject Wreck(Airframe airframe)
    {
        const float FallSeconds = 1.3f;
        var hulk = new SceneObject("Hulk", Trails.Fire(1.6f)).With(new MeshRenderer(airframe.Whole.Wreck));
        var fall = new Clip().Eased(Ease.In)
            .Move(hulk, (0f, Vector3.Zero), (FallSeconds, new(0f, -LevelCamera.FlyHeight, 3f)))
            .Eased(Ease.Linear).Turn(hulk, (0f, Vector3.Zero), (FallSeconds, new(50f, 200f, 520f)))
            .Show(hulk, (0f, true), (FallSeconds, false));
        // This blast takes the duration of the fall and the point where the hulk ends and is
        // hidden. Change the clip and these values together.
        var crash = Explosions.Blast(3.5f, FallSeconds).At(0f, -LevelCamera.FlyHeight, 3f);
        // Snuffer stops particle systems on the siblings of its node, so the wreck has to remain a
        // direct child of the aircraft, where such effects are attached.
        return new SceneObject("Wreck", hulk, Explosions.Blast(4f), Explosions.Blast(2f, 0.2f).At(0.8f, -1f, 0.4f), crash)
            .With(new Animator().Layer(new AnimationState("Fall", fall)), new Snuffer())
            .Inactive();
    }
}
