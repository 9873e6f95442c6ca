/*
 * Checks the game and interface settings for values that the game cannot work with, mostly numbers
 * that must be above zero, and the localization data for texts that it asks for by id. Run visits
 * every settings record and splits off nested blocks with Part, so that each block is checked by
 * its own method as an asset of its own. The methods share no state and can run in any order. A
 * new setting that the game divides by needs its own line here, as nothing finds such fields by
 * itself.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Ticks, rates, ratios and times that the game divides by, and the texts that it asks for by id.</summary>
public static class SettingsCheck
{
    /// <summary>
    /// Comes to exactly 0.5625, which a float holds without rounding, so CheckPlay can compare with
    /// == and needs no tolerance.
    /// </summary>
    private const float PortraitAspect = 9f / 16;

    /// <summary>
    /// These ids are written out because they stand in no record that a check could follow. An id
    /// added here must exist in every LocalizationData.
    /// </summary>
    private static readonly string[] TextsThatTheRulesShow =
        ["not_enough", "soft", "hard", "energy", "purchase_success", "purchase_error", "rate_us_title", "rate_us_subtitle"];

    public static void Run(Audit audit)
    {
        foreach (var game in audit.All<GameSettings>())
        {
            CheckPlay(game);
            CheckFlash(game.Part("DamageFeedbackSettings", game.Record.DamageFeedbackSettings));
            CheckEnergy(game.Part("EnergySettings", game.Record.EnergySettings));
            CheckUpgrades(game.Part("UpgradeSettings", game.Record.UpgradeSettings));
        }

        foreach (var ui in audit.All<UISettings>())
            CheckInterface(ui);

        foreach (var texts in audit.All<LocalizationData>())
        {
            // The id serves as both arguments, since no field holds it and the fault can only be
            // named after the text itself.
            foreach (var id in TextsThatTheRulesShow)
                texts.NamesText(id, id);
        }
    }

    private static void CheckPlay(Asset<GameSettings> asset)
    {
        var game = asset.Record;
        asset.Require(game.CameraAspect == PortraitAspect, "CameraAspect", "set it to 0.5625, the shape of the picture");
        // An empty array is a fault, but the prices themselves are not looked at.
        asset.Require(game.RevivePrices.Length > 0, "RevivePrices", "give at least one price");
        asset.RequirePositive(game.LootSpeed);
        asset.RequirePositive(game.LaserDamageTick);
        asset.RequirePositive(game.BodyCollisionTickLength);
        asset.RequirePositive(game.LevelStartAppearingTime);
        asset.RequirePositive(game.LevelLeavingTime);
        asset.RequirePositive(game.MaxScoreMultiplier);
    }

    private static void CheckFlash(Asset<GameSettings.DamageFeedback> asset)
    {
        var flash = asset.Record;
        asset.RequirePositive(flash.PlayerAnimationTime);
        asset.RequirePositive(flash.EnemyAnimationTime);
        asset.RequireColor(flash.DamageColorLow);
        asset.RequireColor(flash.DamageColorMedium);
        asset.RequireColor(flash.DamageColorHigh);
    }

    /// <summary>
    /// Does for the interface what CheckFlash does for the game. The two records are separate types
    /// with differently named fields, so a new rule for one has to be added to the other by hand.
    /// </summary>
    private static void CheckTint(Asset<UISettings.DamageFeedback> asset)
    {
        var tint = asset.Record;
        asset.RequirePositive(tint.AnimationTime);
        asset.RequireColor(tint.ColorLow);
        asset.RequireColor(tint.ColorMedium);
        asset.RequireColor(tint.ColorHigh);
    }

    private static void CheckEnergy(Asset<GameSettings.Energy> asset)
    {
        var energy = asset.Record;
        asset.RequirePositive(energy.MaxEnergy);
        asset.RequirePositive(energy.EnergyRefillRate);
        asset.RequirePositive(energy.ResetIntervalHours);
        asset.RequirePositive(energy.BuyAmount);
        // Refills stop at MaxEnergy, so with a maximum of 30 a mission that costs 31 could not be
        // paid for by waiting; a cost of 30 still passes.
        asset.Require(energy.MissionCost <= energy.MaxEnergy, "MissionCost", "keep it at or under MaxEnergy, where refills stop");
    }

    private static void CheckUpgrades(Asset<GameSettings.Upgrade> asset)
    {
        // The length must match exactly, so raising AircraftData.MaxLevel makes every price list
        // fail until it gets another entry. TutorialCheck reads the same array by position.
        asset.Require(asset.Record.Prices.Length == AircraftData.MaxLevel, "Prices", $"give {AircraftData.MaxLevel} entries");
        asset.RequirePositive(asset.Record.HardToSoftRatio);
        asset.RequirePositive(asset.Record.DefaultHardLevelsToUpgrade);
    }

    private static void CheckInterface(Asset<UISettings> asset)
    {
        var ui = asset.Record;
        asset.RequirePositive(ui.SoftPauseFadeTime);
        asset.RequirePositive(ui.HpStartEffectSpeed);
        asset.RequirePositive(ui.HpDamageIndicatorChangeSpeed);
        asset.RequirePositive(ui.HpRecoveryEffectSpeed);
        asset.RequirePositive(ui.EndGameHeaderEffectTime);
        asset.RequirePositive(ui.EndGameFadeEffectTime);
        asset.RequirePositive(ui.StartEffectInterval);
        asset.RequirePositive(ui.StartEffectShowSpeed);
        asset.RequirePositive(ui.StartEffectHideSpeed);
        asset.RequirePositive(ui.HangarScrollReturnTime);
        asset.RequirePositive(ui.NarrativeSettings.HintFadeTime);
        CheckTint(asset.Part("DamageFeedbackSettings", ui.DamageFeedbackSettings));
        asset.NamesText("NoAdsInfoText", ui.NoAdsInfoText);
        // StageId is optional: MayName is used in place of Names, so a loading hint need not
        // belong to a location.
        foreach (var hint in asset.Parts("NarrativeSettings.LoadingHints", ui.NarrativeSettings.LoadingHints))
            hint.MayName("StageId", hint.Record.StageId, LocationsSubfolder);
    }
}
