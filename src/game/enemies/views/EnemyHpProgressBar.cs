namespace Galewing.Game.Enemies;

/// <summary>The health bar over a part of an enemy.</summary>
public sealed class EnemyHpProgressBar(FillRenderer progressBar) : Component
{
    public void SetProgress(float percent) => progressBar.FillAmount = percent;
}
