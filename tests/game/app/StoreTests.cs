/*
 * Checks purchases from the request on the bus to the profile after a restart. Buy sends a request
 * with two callbacks, one for the result and one for the closing of the overlay, and both write
 * into _heard, whose order the tests compare. The buttons of the store sheet decide how a purchase
 * ends. Each case has its own game, started with the instance and ended by Dispose, and the store
 * in it is not ready until frames have run.
 */
namespace Galewing.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver _game = new GameSetup().WithoutTutorial().Start();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(StoreSheet.ConfirmButtonName, true, "purchase_success")]
    [InlineData(StoreSheet.CancelButtonName, false, "purchase_error")]
    public void A_purchase_is_confirmed_or_cancelled_also_in_a_frozen_game(string button, bool isBought, string textId)
    {
        TimeScaleManager.OverrideTimeScale(0, 200);
        // The store gets ready in these frames; a request made earlier would fail at once.
        _game.RunFrames();

        Buy("gems_small");
        _game.RunSeconds(0.5f);
        Assert.Empty(UiInspector.FindTextFaults());
        _game.Tap(button);
        _game.RunSeconds(0.5f);
        Assert.Contains(_game.Content.Localization.Get(textId), _game.Texts);

        var ok = UiInspector.FindButton("OK")!.Rect.ScreenBounds.Center;
        _game.Tap(ok);
        // The second tap hits the same place while the window closes and must not report the
        // closing again: "closed" is expected once.
        _game.Tap(ok);
        _game.RunSeconds(0.5f);
        Assert.Equal([$"gems_small {isBought}", "closed"], _heard);
        Assert.Null(Stage.Find<InAppOverlayView>());

        _game.Restart();
        _game.RunSeconds(1);
        Assert.Equal(isBought ? ["gems_small"] : [], _game.Profile.purchasingState.Purchases.Select(purchase => purchase.id));
    }

    [Fact]
    public void What_cannot_be_bought_fails_at_once_and_leaves_the_running_purchase_alone()
    {
        // Sent before any frame has run, so it fails because the store is not ready.
        Buy("gems_large");
        _game.RunFrames();
        Buy("unknown");
        Buy(null);
        Buy("gems_small");
        // The same product is still on the sheet, so this request fails at once. Its False is
        // therefore heard before the True of the one that Confirm completes. The null id above
        // shows as an empty text before " False".
        Buy("gems_small");
        _game.Tap(StoreSheet.ConfirmButtonName);

        Assert.Equal(["gems_large False", "unknown False", " False", "gems_small False", "gems_small True"], _heard);
    }

    [Fact]
    public void A_purchase_left_open_is_not_delivered_after_a_restart()
    {
        _game.RunFrames();
        Buy("gems_small");

        // The sheet is still open here, with neither button tapped. The new game must neither
        // deliver the purchase nor show the sheet again.
        _game.Restart();
        _game.RunSeconds(1);

        Assert.Empty(_game.Profile.purchasingState.Purchases);
        Assert.False(_game.CanTap(StoreSheet.ConfirmButtonName));
    }

    [Fact]
    public void Prices_are_empty_until_the_store_is_ready_and_then_absent_for_unknown_products()
    {
        var prices = _game.Game.Services.InAppDescriptions;
        Assert.Equal("", prices.GetProductPriceDescription("gems_small"));

        _game.RunFrames();

        Assert.Equal("$0.99", prices.GetProductPriceDescription("gems_small"));
        Assert.Equal("$1.99", prices.GetProductPriceDescription("starter_offer"));
        Assert.Null(prices.GetProductPriceDescription("unknown"));
    }

    private void Buy(string? id) =>
        _game.Bus.onBuyAttempt.Notify(
            new InAppBuyAttemptConfig(id, result => _heard.Add($"{id} {result}"), () => _heard.Add("closed")));
}
