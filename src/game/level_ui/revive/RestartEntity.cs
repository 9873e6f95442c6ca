/*
 * Sets up one revive offer by joining RestartPm, which takes the gems and answers the ad, to
 * RestartView, which shows the buttons and the countdown. The two share a spend trigger made here
 * and the same price, and both report a granted revive through onRestartConfirmed. Refusal and
 * timeout leave through onRestartDeny.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The offer to fly on after one death, for gems or for an ad.</summary>
public sealed class RestartEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required int revivesCount { get; init; }

        /// <summary>The price of each revive of a level; the last one holds from there on.</summary>
        public required int[] hardPrice { get; init; }

        public required ProfileState profileState { get; init; }
        public required UISettings uiSettings { get; init; }
        public required RestartView restartView { get; init; }
        public required ReactiveTrigger onRestartConfirmed { get; init; }
        public required ReactiveTrigger onRestartDeny { get; init; }
        public required IAdsCtx adsCtx { get; init; }
    }

    public RestartEntity(Ctx ctx)
    {
        var onHardSpend = AddUnsafe(new ReactiveTrigger());
        // With prices 10, 20 and 40, a count of 0 gives 10, while 2 or 5 gives 40. The array needs
        // at least one price: an empty one leads to index -1, which throws.
        var price = ctx.hardPrice[Math.Min(ctx.revivesCount, ctx.hardPrice.Length - 1)];
        // Built before the view, so the spend already has its subscriber when the gem button can
        // first be pressed.
        AddUnsafe(new RestartPm(new RestartPm.Ctx
        {
            profileState = ctx.profileState,
            onHardSpend = onHardSpend,
            hardPrice = price,
            adsCtx = ctx.adsCtx,
            onRestartConfirmed = ctx.onRestartConfirmed,
        }));

        ctx.restartView.Node.SetActive(true);
        AddUnsafe(ctx.restartView).SetCtx(new RestartView.Ctx
        {
            hardPrice = price,
            profileState = ctx.profileState,
            onHardSpend = onHardSpend,
            onRestartConfirmed = ctx.onRestartConfirmed,
            uiSettings = ctx.uiSettings,
            onEffectEnd = ctx.onRestartDeny,
            adsCtx = ctx.adsCtx,
        });
    }
}
