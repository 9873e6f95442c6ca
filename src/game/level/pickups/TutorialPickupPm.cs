namespace Galewing.Game.Levels;

/// <summary>
/// The lesson's pickup, which cannot be missed: just before it would be lost, it flies to the plane from anywhere.
/// </summary>
public sealed class TutorialPickupPm(PickupPm.Ctx ctx) : PickupPm(ctx)
{
    private const float OutOfSightDelta = 5f;
    private const float EnlargedRadius = 100f;

    private bool _hasReachedBottom;

    protected override float LootRadius => _hasReachedBottom ? EnlargedRadius : base.LootRadius;

    protected override void OnDestructionLineMoved(float line)
    {
        _hasReachedBottom |= line + OutOfSightDelta > Position.Z;
        base.OnDestructionLineMoved(line);
    }
}
