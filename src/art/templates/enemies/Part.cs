namespace Galewing.Art.Templates;

/// <summary>The recipe of one destructible part. It converts to the object that holds it, which turns as the part aims.</summary>
/// <param name="Width">Sizes its hitbox, its smoke and its health bar.</param>
/// <param name="Look">What is there while it lives, mounts included.</param>
internal sealed record Part(float Width, params SceneObject[] Look)
{
    private const float NarrowestThatSmokes = 2.4f;

    public string ModelId { get; init; } = "body";
    public Vector3 Pivot { get; init; }
    public float Yaw { get; init; }
    public Color BarColor { get; init; } = Theme.Gold;

    /// <summary>A boss's bars are what the player reads in its fight, so no banner may cover them.</summary>
    public bool BarStaysInSight { get; init; }

    /// <summary>By default a sphere of its width.</summary>
    public Collider? Hitbox { get; init; }

    /// <summary>A hull that does not turn with the part, but flashes when the part is hit.</summary>
    public SceneObject? Hull { get; init; }

    /// <summary>Shown once the part has fallen, if its enemy lives on.</summary>
    public SceneObject? Wreck { get; init; }

    /// <summary>Its look is what turns and carries its beams, so that they go out with it while its enemy lives on.</summary>
    public bool IsTornOff { get; init; }

    public static implicit operator SceneObject(Part part) => part.Build();

    private SceneObject Build()
    {
        var hitbox = Hitbox ?? new SphereCollider(Width / 2f);
        hitbox.Enabled = false;
        var alive = new SceneObject(ModelId, Look).With(hitbox);
        var receiver = alive.Add(CreateReceiver(alive));
        var bar = CreateBar(hitbox);
        var view = new EnemyUnitView(ModelId, alive, Wreck, hitbox, receiver, [.. alive.GetAllInChildren<WeaponSlotView>()], bar);
        var node = new SceneObject($"Part {ModelId}", alive, bar.Node).At(Pivot).Turned(0f, Yaw, 0f);
        (IsTornOff ? alive : node).Add(view);
        return Wreck is null ? node : node.With(Wreck.Inactive());
    }

    private DamageReceiverView CreateReceiver(SceneObject alive)
    {
        var flash = (Hull ?? alive).Require<MeshRenderer>().LeadFlashOf(alive).LeadFlashOf(Hull ?? alive);
        if (Width < NarrowestThatSmokes)
            return new DamageReceiverView(flash);

        var smoke = Trails.Smoke(Width * 0.3f).At(Width * -0.15f, 0.4f, Width * -0.1f).Inactive();
        var fire = Trails.Fire(Width * 0.25f).At(Width * 0.15f, 0.5f, Width * -0.05f).Inactive();
        alive.With(smoke, fire);
        return new DamageReceiverView(flash, smoke, fire);
    }

    private EnemyHpProgressBar CreateBar(Collider hitbox)
    {
        var (width, height) = (MathF.Min(Width * 0.7f, 3f), 0.28f);
        var fill = FillRenderer.Bar(width, height, BarColor, Theme.Night);
        var above = new Vector3(0f, 0.5f, MathF.Min(Width * 0.4f, 2f) + 0.2f);
        var bar = new SceneObject("Health").With(fill, new IgnoreParentRotation(above), new ShownWhileExposed(fill, hitbox));
        if (BarStaysInSight)
            bar.With(new InSight(new Vector2(width, height) / 2, shownBy: fill));
        return bar.Add(new EnemyHpProgressBar(fill));
    }
}
