/*
 * Builds the first boss on a BossRig: the core, shutters and launchers go on the hull, and each
 * wing carries a gun on the deck that AddWing returns. Build then gives Finish three states.
 * Arrival leads straight into the unfolding, but no state here leads to the escape.
 */
namespace Galewing.Art.Templates;

/// <summary>The first boss loses its guns, then its wings, then the armour over its core, and limps away in flames.</summary>
internal static class CondorTemplate
{
    private static readonly Vector3 WingMuzzle = new(1.3f, 0f, 2.2f);

    public static SceneObject Build()
    {
        var rig = new BossRig(Condor.Hull);
        rig.Hull.With(BossPart.Core(Condor.Core), BossPart.Shutters(Condor.RightShutter));
        foreach (var side in Side.Both)
        {
            rig.Hull.With(BossPart.Gun(side.Id("launcher"), Gun.Launcher, side.Of(Condor.RightLauncherPivot)));
            rig.AddWing(side, Condor.RightWing, WingMuzzle)
                .With(BossPart.Gun(side.Id("gun"), Gun.Twin, side.Of(Condor.WingGunPivot)));
        }

        return rig.Finish(
            "Condor",
            dead: null,
            new AnimationState(FirstBossEnemyEntity.Appearing, rig.Arrival(2.4f)).Then(FirstBossEnemyEntity.Transformation),
            new AnimationState(FirstBossEnemyEntity.Transformation, Unfold(rig)).Reporting().Then("Empty"),
            new AnimationState(FirstBossEnemyEntity.Escape, Escape(rig)).Reporting().Then("Empty"));
    }

    private static Clip Unfold(BossRig rig)
    {
        var clip = new Clip().Eased(Ease.InOut)
            .Move(rig.Flight, (0f, Vector3.Zero), (0.8f, new(0f, 1.2f, 0f)), (1.5f, Vector3.Zero));
        // The first key repeats the folded yaw that Arrival holds, so the wings do not jump
        // between the two clips. They swing up to 38, dip to -12 and lie flat at 1.5 seconds, when
        // the body is back at rest.
        rig.Wings(clip, (0f, Condor.WingFoldedYaw, 0f), (0.5f, 25f, 38f), (0.9f, -8f, -12f), (1.5f, 0f, 0f));
        return rig.Scream(clip, Energy.Fire, 0.8f);
    }

    private static Clip Escape(BossRig rig)
    {
        // The yaw reaches 165 at 2.4 seconds, so the boss has nearly turned about before it passes
        // out of the top of the view, at z = -24, at 3.4.
        var clip = new Clip().Eased(Ease.InOut)
            .Turn(rig.Flight, (0f, Vector3.Zero), (0.5f, new(6f, -8f, 14f)), (1.1f, new(0f, 10f, -12f)),
                (2.4f, new(0f, 165f, -30f)))
            .Eased(Ease.In)
            .Move(rig.Flight, (0f, Vector3.Zero), (1.1f, new(0f, -1.5f, 1.5f)), (2f, new(1f, -1f, 1f)),
                (3.4f, new(4f, 3f, -24f)));
        rig.Throttle(clip, (1.6f, 1f), (2.2f, 2.4f));
        return rig.Blasts(clip, 1.1f);
    }
}
