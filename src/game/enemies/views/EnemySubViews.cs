namespace Galewing.Game.Enemies;

/// <summary>Names the loads that a carrier can drop. It sits beside the <see cref="EnemyView"/>.</summary>
public sealed class EnemySubViews(params EnemySubViews.SubViewContainer[] enemySubViews) : Component
{
    /// <param name="name">The id of the enemy that the load becomes.</param>
    public sealed record SubViewContainer(string name, SceneObject view);

    public SceneObject? GetSubView(string? viewId) => enemySubViews.FirstOrDefault(container => container.name == viewId)?.view;

    protected override void OnEnabled()
    {
        foreach (var container in enemySubViews)
            container.view.SetActive(true);
    }
}
