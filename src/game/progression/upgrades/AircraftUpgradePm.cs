/*
 * Handles upgrade requests from start to finish: level check, price, payment, new level, answer,
 * analytics. Requests arrive through onAircraftUpgradeIntent, and each ends in a single answer on
 * onAircraftUpgradeFinished. A refusal leaves the balances and the level as they were, and only a
 * granted request is tracked. The balances and the profile are shared observable state, changed in
 * place.
 */
namespace Galewing.Game.Progression;

/// <summary>Answers each request for an upgrade: takes its price and raises the aircraft's level, or says why not.</summary>
public sealed class AircraftUpgradePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required GameSettings gameSettings { get; init; }
        public required ObservableValue<long> softCurrency { get; init; }
        public required ObservableValue<long> hardCurrency { get; init; }
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveEvent<AircraftUpgradeIntentData> onAircraftUpgradeIntent { get; init; }
        public required ReactiveEvent<AircraftUpgradeData> onAircraftUpgradeFinished { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
    }

    public const string PlaneLevelUpKey = "plane_levelup";

    private readonly Ctx _ctx;

    public AircraftUpgradePm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onAircraftUpgradeIntent.SubscribeWithSkip(Upgrade));
    }

    private void Upgrade(AircraftUpgradeIntentData intent)
    {
        // Leaves an existing state alone; an aircraft requested for the first time gets a fresh
        // one, even if the request is then refused.
        _ctx.profileState.aircraftStates.TryAdd(intent.id, new AircraftState());
        var level = _ctx.profileState.aircraftStates[intent.id].level;
        // A stored level below 1 counts as level 1, for the limit as well as for the price.
        var from = Math.Max(level.Value, 1);
        // Compared by subtraction, because from + levelsCount could overflow on a huge request. If
        // the limit were 10, an aircraft at level 8 could take 2 levels but not 3.
        if (intent.levelsCount < 0 || intent.levelsCount > UpgradeHelper.MaxLevel - from)
        {
            Answer(UpgradeFailReason.TooManyLevelsRequested);
            return;
        }

        var to = from + intent.levelsCount;
        var settings = _ctx.gameSettings.UpgradeSettings;
        var coins = UpgradeHelper.CalculatePrice(settings, from, to);
        // The gem price is converted from the same coin price: 250 coins at 100 to the gem come to
        // 2.5, so 3 gems.
        var (balance, price, shortage) = intent.isForSoftCurrency
            ? (_ctx.softCurrency, coins, UpgradeFailReason.NotEnoughSoftCurrency)
            : (_ctx.hardCurrency, UpgradeHelper.ToHardPrice(settings, coins), UpgradeFailReason.NotEnoughHardCurrency);
        // An exact balance is enough. With 70 in hand and a price of 100, the answer carries the
        // missing 30.
        if (balance.Value < price)
        {
            Answer(shortage, price - balance.Value);
            return;
        }

        // Payment and level are both written before the answer, so that whoever hears it finds the
        // new state in place.
        balance.Value -= price;
        level.Value = to;
        Answer(UpgradeFailReason.None);
        Track(intent, to, price);

        void Answer(UpgradeFailReason reason, long missing = 0) =>
            _ctx.onAircraftUpgradeFinished.Notify(new AircraftUpgradeData(reason, missing, intent.id));
    }

    /// <summary>
    /// The starting level is worked back from the new one, so an aircraft stored at level 0 is
    /// reported as starting from 1.
    /// </summary>
    private void Track(AircraftUpgradeIntentData intent, int newLevel, int price)
    {
        var currency = intent.isForSoftCurrency ? nameof(CurrencyType.Soft) : nameof(CurrencyType.Hard);
        var data = new Dictionary<string, object>
        {
            ["ID"] = intent.id,
            ["FromLevel"] = newLevel - intent.levelsCount,
            ["ToLevel"] = newLevel,
            ["LevelCount"] = intent.levelsCount,
            ["Currency"] = currency,
            ["Price"] = price,
        };
        _ctx.track.Notify(PlaneLevelUpKey, data, new MultiAnalyticsPayload(
        [
            new DesignEventPayload(PlaneLevelUpKey, newLevel),
            new ResourceEventPayload(
                ResourceFlowType.Sink, currency, "AircraftLevel", $"{intent.id}_levels_{intent.levelsCount}", price),
        ]));
    }
}
