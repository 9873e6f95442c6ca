namespace Galewing.Game.Levels;

/// <summary>A projectile that hits whatever is under its check points on screen, at any height.</summary>
public sealed class ProjectedProjectileView(params SceneObject[] checkPoints) : ProjectileViewBase
{
    public SceneObject[] CheckPoints => checkPoints;
}
