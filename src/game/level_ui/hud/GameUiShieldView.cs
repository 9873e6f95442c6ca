namespace Galewing.Game.LevelUi;

/// <summary>The shield's bar under the health bar, for which their plate grows.</summary>
public sealed class GameUiShieldView(
    SceneObject shieldContainer, Image damageBasedShield, SceneObject shortBg, SceneObject fullBg)
    : ComponentDisposable
{
    public void SetCtx(ReadOnlyObservableValue<RangedFloat> shieldCapacity) => AddDependency(shieldCapacity.Subscribe(capacity =>
    {
        var hasShield = capacity.Value > 0;
        shieldContainer.SetActive(hasShield);
        fullBg.SetActive(hasShield);
        shortBg.SetActive(!hasShield);
        damageBasedShield.FillAmount = capacity.Percent;
    }));
}
