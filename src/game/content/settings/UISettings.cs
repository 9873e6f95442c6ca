using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>The tuning of the interface; times are in seconds.</summary>
public sealed record UISettings
{
    public float SoftPauseFadeTime { get; init; }
    public float SoftPauseMaxAlpha { get; init; }
    public float SoftPauseTimeScale { get; init; }

    /// <summary>How long the finger is up before the soft pause begins.</summary>
    public float SoftPauseDelay { get; init; }
    public float MinLoadingTime { get; init; }
    public float SoftToHardTime { get; init; }
    public float LevelCompleteTimeout { get; init; }

    /// <summary>The length of the whole end-of-level effect.</summary>
    [JsonIgnore]
    public float DeathTimeout => EndGameHeaderEffectTime + EndGameFadeEffectTime + EndGameEffectLoadSceneDelay
        + EndGameEffectDelay + EndGameEffectAfterTextDelay;

    public float ReviveDecisionTime { get; init; }
    public float DeathScreenTimeout { get; init; }
    public required DamageFeedback DamageFeedbackSettings { get; init; }
    public required Abilities AbilitiesSettings { get; init; }
    public float HpStartEffectSpeed { get; init; }
    public float HpDamageIndicatorChangeSpeed { get; init; }
    public float HpDamageIndicatorChangeDelay { get; init; }
    public float HpRecoveryEffectSpeed { get; init; }
    public bool EnableDevSettings { get; init; }
    public float EndGameEffectDelay { get; init; }
    public float EndGameEffectAfterTextDelay { get; init; }
    public float EndGameHeaderEffectTime { get; init; }
    public float EndGameEffectLoadSceneDelay { get; init; }
    public float EndGameFadeEffectTime { get; init; }
    public float StartEffectInterval { get; init; }
    public float StartEffectShowSpeed { get; init; }
    public float StartEffectHideSpeed { get; init; }
    public float StartEffectShowDelaySpeed { get; init; }
    public float HangarScrollPlaneXSpeed { get; init; }
    public float HangarScrollPlaneYSpeed { get; init; }
    public float HangarScrollReturnTime { get; init; }
    public Narrative NarrativeSettings { get; init; } = new();
    public VibrationPlayConfiguration? VibrationReturnWithSoftPause { get; init; }
    public bool ShowBottomPanelInMainMenu { get; init; }
    public float TipShowTime { get; init; }

    /// <summary>The condition under which the player is asked to rate the game.</summary>
    public required string RateUsShowRules { get; init; }
    public required Interstitial InterstitialSettings { get; init; }

    /// <summary>The text id of the bank's note that a purchase removes the ads.</summary>
    public string NoAdsInfoText { get; init; } = "";

    /// <summary>The tint of the screen's edge on a hit, by band of health; colours are HTML texts.</summary>
    public sealed record DamageFeedback
    {
        public float AnimationTime { get; init; }
        public string ColorLow { get; init; } = "";
        public float ColorLowPermanentAlpha { get; init; }
        public string ColorMedium { get; init; } = "";
        public string ColorHigh { get; init; } = "";
    }

    /// <summary>How the ability buttons fade.</summary>
    public sealed record Abilities
    {
        public float PlayerCloseAlpha { get; init; }
        public float UnavailableAlpha { get; init; }
    }

    /// <summary>The hints of the loading screen, and the fade of those in a level.</summary>
    public sealed record Narrative
    {
        public LoadingHint[] LoadingHints { get; init; } = [];
        public float HintFadeTime { get; init; }
    }

    /// <summary>A line for the loading screen, which may belong to one location.</summary>
    public sealed record LoadingHint
    {
        public string? Text { get; init; }
        public string? StageId { get; init; }
    }

    /// <summary>When a full-screen ad may be shown.</summary>
    public sealed record Interstitial
    {
        public required string Condition { get; init; }
        public float Cooldown { get; init; }

        /// <summary>How many failed levels of a run pass without an ad.</summary>
        public int FreeFailCount { get; init; }
        public bool ShowInEditor { get; init; }
    }
}
