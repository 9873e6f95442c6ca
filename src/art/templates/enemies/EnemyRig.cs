namespace Galewing.Art.Templates;

/// <summary>Makes an enemy of a look that holds its <see cref="Part"/>s, and of a wreck.</summary>
internal static class EnemyRig
{
    /// <summary>The view's "Roll" in a brisk turn or slide.</summary>
    private const float FullRoll = 1.6f;

    /// <summary>A plane, which banks into its turns. Its routes look along their tangent.</summary>
    public static SceneObject Plane(SceneObject look, SceneObject wreck, float bank = 45f) =>
        Assemble(Layers.FlyingEnemy, look, wreck, Tilting(look, -bank));

    /// <summary>A craft that keeps its heading and leans the way it slides, for which "Roll" has the other sign.</summary>
    public static SceneObject Hovering(SceneObject look, SceneObject wreck, float lean = 25f) =>
        Assemble(Layers.FlyingEnemy, look, wreck, Tilting(look, lean));

    public static SceneObject Surface(SceneObject look, SceneObject wreck, Animator? animator = null) =>
        Assemble(Layers.GroundEnemy, look, wreck, animator ?? new Animator());

    public static Animator Tilting(SceneObject look, float degrees) => new Animator().Layer(new AnimationState(
        "Bank",
        "Roll",
        (-FullRoll, new Clip().Turn(look, (0f, new(0f, 0f, -degrees)))),
        (FullRoll, new Clip().Turn(look, (0f, new(0f, 0f, degrees))))));

    private static SceneObject Assemble(string layer, SceneObject look, SceneObject wreck, Animator animator)
    {
        var body = new Body();
        var model = new SceneObject("Model", look).With(animator);
        EnemyUnitView[] units = [.. look.GetAllInChildren<EnemyUnitView>()];
        var root = new SceneObject("Enemy", model, wreck.Inactive())
            .With(body, new EnemyView(body, units, model, wreck, animator));
        root.SetLayerRecursively(Layers.Table.NumberOf(layer));
        return root;
    }
}
