/*
 * Copies the alpha to the image until the player dies or the level is first complete, after which
 * HideForGood ends the link.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Shows the fade on a full-screen image, until the player dies or wins.</summary>
public sealed class FadeView(Image image) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> alpha { get; init; }
        public required IReadOnlyReactiveTrigger onPlayerDeath { get; init; }
        public required ReadOnlyObservableValue<bool> isLevelComplete { get; init; }
        public required ReadOnlyObservableValue<PauseEntity.State> pauseState { get; init; }
    }

    public Image Image => image;
    public float Alpha => image.Alpha;

    public void SetCtx(Ctx ctx)
    {
        var subscription = ctx.alpha.Subscribe(alpha =>
        {
            image.Alpha = alpha;
            // The pause state is read only when an alpha is reported. The comparison is exact, so
            // Hard combined with NonFaded does not hide the image.
            image.Node.SetActive(alpha > 0 && ctx.pauseState.Value != PauseEntity.State.Hard);
        });
        AddDependency(subscription);
        AddDependency(ctx.onPlayerDeath.Subscribe(HideForGood));
        AddDependency(ctx.isLevelComplete.WhenFirstTrue(HideForGood));

        void HideForGood()
        {
            // Dropped first, since a later alpha above 0 would switch the image on again.
            subscription.Dispose();
            image.Node.SetActive(false);
        }
    }
}
