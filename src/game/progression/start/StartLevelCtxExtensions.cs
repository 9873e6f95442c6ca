namespace Galewing.Game.Progression;

/// <summary>How a screen takes the player through the gate before a level.</summary>
public static class StartLevelCtxExtensions
{
    /// <summary>Starts at once if it can; otherwise offers energy, and starts if enough is got while the owner lasts.</summary>
    public static void StartWhenPaidFor(this IStartLevelCtx gate, BaseDisposable owner, Action start)
    {
        if (gate.IsLevelCanBeStarted.Value)
        {
            start();
            return;
        }

        gate.ResolveLackOfResources.Notify(() =>
        {
            if (gate.IsLevelCanBeStarted.Value && !owner.IsDisposed)
                start();
        });
    }
}
