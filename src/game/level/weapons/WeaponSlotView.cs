namespace Galewing.Game.Levels;

/// <summary>The mount of a weapon, which fires along this object's forward.</summary>
/// <param name="canRotate">Whether shots follow the mount's own movement, as on a turret.</param>
/// <param name="rootTransform">What a fixed mount's shots move with; by default the enemy or the plane that carries it.</param>
public sealed class WeaponSlotView(WeaponSlot slot, bool canRotate = false, SceneObject? rootTransform = null) : Component
{
    private SceneObject? _source;

    public WeaponSlot Slot => slot;

    public bool CanRotate => canRotate;

    /// <summary>Where shots start. For a fixed mount that point stays put while the model banks or recoils.</summary>
    public SceneObject AmmoSourceTransform => _source ??= CreateSource();

    protected override void OnStarted() => _source ??= CreateSource();

    private SceneObject CreateSource()
    {
        if (canRotate)
            return Node;

        var source = new SceneObject("");
        source.SetParent(rootTransform ?? Node.GetInParent<EnemyView>()?.Node ?? Node.GetInParent<PlayerView>()?.Node ?? Node);
        source.Position = Node.Position;
        return source;
    }
}
