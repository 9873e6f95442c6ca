/*
 * Brings up the screens around the game by notifying its bus and its ad context, then saves each
 * after a short wait. Each shot starts its own game without the tutorial.
 */
namespace Galewing.Workbench;

/// <summary>The loading screen, and what the ad and store kits show.</summary>
public static class ShellShots
{
    public static IEnumerable<Shot> All => [new("shell/loading", Loading), new("shell/ad", Ad), new("shell/store", Store)];

    private static void Loading(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        // Asking for the menu starts the loading screen, and 0.7 s catches it before the menu
        // arrives. The second request waits for the menu, so the two loads do not overlap.
        game.Bus.onLevelCompleteScreenMenuPressed.Notify();
        game.RunSeconds(0.7f);
        studio.Snap("shell/loading");

        // The player's own aircraft leads the flight.
        game.RunUntil(() => game.IsInMenu);
        game.Profile.selectedAircraftId.Value = "bastion";
        game.Bus.onLevelCompleteScreenMenuPressed.Notify();
        game.RunSeconds(0.7f);
        studio.Snap("shell/loading_bastion");
    }

    private static void Ad(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        // The ad is asked for only once one is reported ready.
        game.RunUntil(() => game.Game.AdsCtx.IsRewardedAdReady.Value);
        game.Game.AdsCtx.ShowRewardedAd.Notify();
        game.RunSeconds(1.5f);
        studio.Snap("shell/ad");
    }

    private static void Store(Studio studio)
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        game.RunFrames();
        game.Bus.onBuyAttempt.Notify(new InAppBuyAttemptConfig("gems_medium", null, null));
        game.RunSeconds(0.5f);
        studio.Snap("shell/store");
        game.Tap(StoreSheet.ConfirmButtonName);
        game.RunSeconds(0.5f);
        studio.Snap("shell/store_result");
    }
}
