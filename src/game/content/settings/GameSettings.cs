namespace Galewing.Game.Content;

/// <summary>The tuning of play; times are in seconds and distances in world units.</summary>
public sealed record GameSettings
{
    public float LootRadius { get; init; }
    public float LootAttractionDelay { get; init; }
    public float LootSpeed { get; init; }
    public float LootSpawnForce { get; init; }
    public float LaserDamageTick { get; init; }
    public float BodyCollisionTickLength { get; init; }
    public float CameraAspect { get; init; }
    public float LevelStartAppearingTime { get; init; }
    public EasingType LevelStartAppearingFunction { get; init; }
    public float LevelLeavingTime { get; init; }
    public EasingType LevelLeavingFunction { get; init; }

    /// <summary>Where in the player area the fly-in ends and steering begins.</summary>
    public float PlayerStartLocalZ { get; init; }

    /// <summary>Where the fly-in begins.</summary>
    public float PlayerSpawnLocalZ { get; init; }

    /// <summary>How far the plane flies out at the end.</summary>
    public float PlayerLeaveLocalZ { get; init; }
    public int MaxScoreMultiplier { get; init; }
    public float PausingTime { get; init; }

    /// <summary>From the plane's death to the revive offer.</summary>
    public float DeathTimeout { get; init; }

    /// <summary>In gems, by the number of revives already used in the level; the last price repeats.</summary>
    public int[] RevivePrices { get; init; } = [];
    public float ReviveShieldTimeout { get; init; }
    public string? ReviveExplosionId { get; init; }
    public float InvulnerabilityTime { get; init; }
    public float IFrameTime { get; init; }

    /// <summary>How long a destroyed enemy still counts as in play, so that a level does not end on the kill.</summary>
    public float LastEnemyDestructionExitDelay { get; init; }
    public required Energy EnergySettings { get; init; }
    public required StartCurrency StartCurrencySettings { get; init; }
    public required SuperMode SuperModeSettings { get; init; }
    public required Upgrade UpgradeSettings { get; init; }
    public required DamageFeedback DamageFeedbackSettings { get; init; }
    public required Tutorial TutorialSettings { get; init; }
    public float BossAppearingDelay { get; init; }

    /// <summary>Logs every sound that starts.</summary>
    public bool DebugAudioPlay { get; init; }

    /// <summary>What a level costs in energy, and how energy comes back.</summary>
    public sealed record Energy
    {
        public int MaxEnergy { get; init; }

        /// <summary>Seconds for each point.</summary>
        public int EnergyRefillRate { get; init; }
        public int MissionCost { get; init; }

        /// <summary>Gems for each point, in the first deal of a period.</summary>
        public float PriceBase { get; init; }
        public int BuyAmount { get; init; }
        public int ResetIntervalHours { get; init; }
        public float PriceGrowthRate { get; init; }
        public uint EnergyDailyBuyLimit { get; init; }
    }

    /// <summary>What a new profile holds.</summary>
    public sealed record StartCurrency
    {
        public long StartSoft { get; init; }
        public long StartHard { get; init; }
    }

    /// <summary>How super mode changes the plane's fire.</summary>
    public sealed record SuperMode
    {
        /// <summary>How far outward the wings' projectile groups are shifted.</summary>
        public float ProjectileGroupBias { get; init; }
    }

    /// <summary>The prices of aircraft upgrades.</summary>
    public sealed record Upgrade
    {
        /// <summary>In coins: entry n is the step from level n to level n + 1.</summary>
        public int[] Prices { get; init; } = [];
        public int HardToSoftRatio { get; init; }
        public int DefaultHardLevelsToUpgrade { get; init; }

        /// <summary>Scales the damage figure that the hangar shows.</summary>
        public float PowerCoefficient { get; init; } = 1;
    }

    /// <summary>The flash of a hit, in three bands of remaining health; colours are HTML texts.</summary>
    public sealed record DamageFeedback
    {
        public string DamageColorLow { get; init; } = "";
        public string DamageColorMedium { get; init; } = "";
        public string DamageColorHigh { get; init; } = "";
        public float PlayerIntensityLow { get; init; }
        public float PlayerIntensityMedium { get; init; }
        public float PlayerIntensityHigh { get; init; }
        public float EnemyIntensityLow { get; init; }
        public float EnemyIntensityMedium { get; init; }
        public float EnemyIntensityHigh { get; init; }
        public float PlayerAnimationTime { get; init; }
        public float EnemyAnimationTime { get; init; }

        /// <summary>The upper edge of the low band, as a share of full health.</summary>
        public float HealthLow { get; init; }
        public float HealthMedium { get; init; }
        public EasingType Easing { get; init; }
    }

    /// <summary>The pace of the first level's lessons.</summary>
    public sealed record Tutorial
    {
        public bool IsEnabled { get; init; }
        public float MinPause { get; init; }
        public float MinMovementDist { get; init; }
        public float PowerupDropDelay { get; init; }
        public string PowerupId { get; init; } = "";
        public float DelayAfterDrop { get; init; }
        public float AbilityTutorialDelay { get; init; }
        public string? BombButtonName { get; init; }

        /// <summary>The aircraft level that ends the hangar's lesson.</summary>
        public int UpgradesRequired { get; init; }
    }
}
