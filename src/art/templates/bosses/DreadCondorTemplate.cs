/*
 * Builds the last boss on a BossRig, with talons, a brood on perches and a strongbox hidden at
 * each perch, and gives Finish a wreck to show at its death. Arrival leads into the rearing, and
 * each later clip falls back to the empty state to wait for the next. The clip methods also hang
 * emitters on the hull, and they run before Finish, which sets the layer of the whole model and
 * gathers its units.
 */
using static Galewing.Art.Templates.Pieces;

namespace Galewing.Art.Templates;

/// <summary>The last boss loses its wings, its brood, its talons and its core, is plundered, and falls in two halves.</summary>
internal static class DreadCondorTemplate
{
    private const float LurchSeconds = 1.9f;
    private const float DeathSeconds = 1.6f;
    private const float FallSeconds = 1.5f;

    private static readonly Vector3 WingMuzzle = new(4.3f, 0f, 3.2f);
    private static readonly Vector3 TalonSheathed = new(0f, -0.3f, -2f);
    /// <summary>
    /// One shape holds the fledglings of all the perches, so Lurch can show or hide the brood by
    /// switching a single object.
    /// </summary>
    private static readonly Shape Brood = Fledgling.Whole.AtEach(DreadCondor.Perches);
    /// <summary>
    /// Keeps the wreck's facets that are centred to the right of the middle. Wreck mirrors this
    /// half for the left side rather than cutting a second one.
    /// </summary>
    private static readonly Shape RightHalf = new(DreadCondor.Hull.Wreck.Facets.Where(facet => facet.Centre.X > 0f));

    public static SceneObject Build()
    {
        var rig = new BossRig(DreadCondor.Hull);
        var brood = Piece(Brood);
        // The array is needed because the talons are used twice, on the hull and in Arrival. A
        // lazy query would build a second pair for the clip, which would then move objects that
        // are not on the boss.
        var talons = Side.Both.Select(Talon).ToArray();
        rig.Hull.With([BossPart.Core(DreadCondor.Core), BossPart.Shutters(DreadCondor.RightShutter), brood, .. talons]);
        foreach (var side in Side.Both)
        {
            rig.Hull.With(BossPart.Gun(side.Id("shoulder"), Gun.Light, side.Of(DreadCondor.RightShoulderGunPivot)));
            rig.AddWing(side, DreadCondor.RightWing, WingMuzzle).With(
                BossPart.Gun(side.Id("gun"), Gun.Twin, side.Of(DreadCondor.WingGunPivot)),
                BossPart.Gun(side.Id("launcher"), Gun.Launcher, side.Of(DreadCondor.WingLauncherPivot)));
        }

        // The index starts at 0 but the names at 1, so the first perch gets perch_1 and
        // strongbox_1, both at the same point.
        foreach (var (i, perch) in DreadCondor.Perches.Index())
        {
            rig.Hull.With(
                new SceneObject($"perch_{i + 1}").At(perch).With(new SpawnMountingPoint()),
                Strongbox($"strongbox_{i + 1}").At(perch));
        }

        return rig.Finish(
            "Dread Condor",
            Wreck(),
            new AnimationState(FirstBossSecondAppearanceEnemyEntity.Appearing, Arrival(rig, talons))
                .Then(FirstBossSecondAppearanceEnemyEntity.Transformation),
            Awaited(FirstBossSecondAppearanceEnemyEntity.Transformation, Rear(rig)),
            Awaited(FirstBossSecondAppearanceEnemyEntity.HalfDestroyed, Lurch(rig, brood)),
            Awaited(FirstBossSecondAppearanceEnemyEntity.Destruction, Death(rig)));
    }

    private static AnimationState Awaited(string name, Clip clip) =>
        new AnimationState(name, clip).Reporting().Then(FirstBossSecondAppearanceEnemyEntity.Empty);

    private static SceneObject Talon(Side side)
    {
        var projector = Piece(Gun.Beam.Whole).At(DreadCondor.TalonGunPivot)
            .With(Mount(Gun.Beam.Muzzles[0]));
        var (middle, size) = (new Vector3(0f, 0f, 2.2f), new Vector3(2.2f, 1f, 3f));
        return Group(BossPart.Limb("talon", side, DreadCondor.RightTalon, middle, size, projector))
            .At(side.Of(DreadCondor.RightTalonPivot));
    }

    private static SceneObject Strongbox(string id)
    {
        var glints =
            Particles.Emitter("Glints", Particles.Glints with { Rate = 5f, Loops = true, Radius = 0.7f, Color = Paints.Gold });
        SceneObject box = new Part(2f, Piece(DreadCondor.Strongbox, glints.At(0f, 0.8f, 0f)))
        {
            ModelId = id,
            Wreck = BossPart.Blast(2f),
            BarStaysInSight = true,
        };
        // The box shares its perch with one of the brood, so its living look starts switched off.
        // Otherwise the two would be seen in one place.
        box.Require<EnemyUnitView>().AliveState.SetActive(false);
        return box;
    }

    private static Clip Arrival(BossRig rig, SceneObject[] talons)
    {
        // The pieces open one after another within the dive of 2.4 seconds: the wings from 1.3,
        // the talons from 1.7. All end together with the wings flat, which is the pose in which
        // Rear begins.
        var clip = rig.Arrival(2.4f).Eased(Ease.InOut);
        foreach (var talon in talons)
            clip.Move(talon, (1.7f, TalonSheathed), (2.4f, Vector3.Zero));
        return rig.Wings(clip, (1.3f, Condor.WingFoldedYaw, 0f), (2.4f, 0f, 0f));
    }

    /// <summary>Played twice, before and after its show of strength, so it ends in the pose in which it begins.</summary>
    private static Clip Rear(BossRig rig)
    {
        var clip = new Clip().Eased(Ease.InOut)
            .Move(rig.Flight, (0f, Vector3.Zero), (0.5f, new(0f, 2f, -0.8f)), (1.2f, Vector3.Zero))
            .Turn(rig.Flight, (0f, Vector3.Zero), (0.5f, new(-16f, 0f, 0f)), (1.2f, Vector3.Zero));
        // The wings are highest at 0.4 seconds, just before the body is at 0.5, and beat down past
        // level by 0.7. The scream follows the top of the rise, at 0.55.
        rig.Wings(clip, (0f, 0f, 0f), (0.4f, 14f, 40f), (0.7f, -10f, -14f), (1.2f, 0f, 0f));
        return rig.Scream(clip, Energy.Pink, 0.55f);
    }

    private static Clip Lurch(BossRig rig, SceneObject brood)
    {
        var clip = new Clip().Eased(Ease.InOut)
            .Move(rig.Flight, (0f, Vector3.Zero), (1.1f, new(0f, -2.2f, 0f)), (LurchSeconds, Vector3.Zero))
            .Turn(rig.Flight, (0f, Vector3.Zero), (0.35f, new(5f, 6f, 15f)), (0.9f, new(8f, -7f, -17f)),
                (LurchSeconds, Vector3.Zero));

        // The brood leaves at the end of the first lurch, and must not be back for the second. Only a reset writes below 0.
        Action<float> showBrood = progress => brood.SetActive(progress < 0f || (brood.IsActiveSelf && progress < 1f));
        // Progress goes from 0 to 1 in 1.9 seconds. At 0.5 a brood in sight stays, and at 1 it
        // goes. In a second run 0.5 finds it inactive and leaves it so, while the rest value of -1
        // passes the first test and brings it back.
        clip.Drive(showBrood, rest: -1f, (0f, 0f), (LurchSeconds, 1f));
        return rig.Blasts(clip, 1.1f);
    }

    private static Clip Death(BossRig rig)
    {
        const int Shudders = 16;
        // Gives 17 keys, 0.1 seconds apart. The first and the last are zero, as 0 and 16 both
        // divide by 16, so the shaking starts and ends level. Between them the factor grows from
        // 3.5 at i = 1 to 10.5 at i = 15.
        var shudder = Enumerable.Range(0, Shudders + 1).Select(i =>
            (DeathSeconds * i / Shudders, i % Shudders == 0 ? Vector3.Zero : Grain.Offset(Vector3.One, i) * (3f + 0.5f * i)));
        var clip = new Clip().Eased(Ease.InOut).Turn(rig.Flight, [.. shudder]);
        rig.Throttle(clip, (0f, 1f), (1f, 0.01f));
        return rig.Blasts(clip, DeathSeconds - 0.3f);
    }

    private static SceneObject Wreck()
    {
        var (wreck, fall) = (new SceneObject("Wreck", Explosions.Blast(10f)), new Clip().Eased(Ease.In));
        foreach (var side in Side.Both)
        {
            var half = Piece(side.Of(RightHalf)).With(
                Trails.Fire(2f).At(side.Of(new Vector3(1.5f, 1f, 0f))),
                Trails.Fire(1.3f).At(side.Of(new Vector3(3f, 0.6f, -2.5f))));
            // The right half falls to (2.6, -15, 0) and the left to its mirror image. The blast is
            // placed a little above and outside that point, and belongs to the wreck, so it does
            // not travel with the half.
            var ground = side.Of(new Vector3(2.6f, -15f, 0f));
            wreck.With(half, Explosions.Blast(6f, FallSeconds).At(ground + side.Of(new Vector3(2f, 1.5f, 0f))));
            // In a mirrored turn the pitch keeps its sign while yaw and roll change theirs, so
            // only those two are multiplied by the side's sign.
            fall.Move(half, (0f, Vector3.Zero), (FallSeconds, ground))
                .Turn(half, (0f, Vector3.Zero), (FallSeconds, new(8f, 24f * side.Sign, -14f * side.Sign)));
        }

        return wreck.With(new Animator().Layer(new AnimationState("Fall", fall)));
    }
}
