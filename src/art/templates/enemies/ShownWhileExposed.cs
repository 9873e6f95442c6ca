namespace Galewing.Art.Templates;

/// <summary>Shows a part's health bar only while the part can be hit, so that the bars say where to aim.</summary>
internal sealed class ShownWhileExposed(FillRenderer gauge, Collider hitbox) : Component, ILateUpdatable
{
    public void LateUpdate() => gauge.Enabled = hitbox.IsRunning;

    protected override void OnEnabled() => LateUpdate();
}
