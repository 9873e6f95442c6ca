namespace Galewing.Game.Progression;

/// <summary>Builds the rules that lead a new player through the first levels and the menu.</summary>
public sealed class TutorialControllerEntity : BaseDisposable
{
    public TutorialControllerEntity(TutorialControllerPm.Ctx ctx) => AddUnsafe(new TutorialControllerPm(ctx));
}
