namespace Galewing.Game.Levels;

/// <summary>Touch steering, for as long as the plane is under the player's control.</summary>
public sealed class InputEntity : BaseDisposable
{
    public InputEntity(InputPm.Ctx ctx) => AddUnsafe(new InputPm(ctx));
}
