/*
 * Keeps the gate's value true while a free start is banked or the energy covers the mission cost,
 * recomputing it when either number changes. A level start reported by onLevelStarted is charged
 * here, and a request for resources becomes an energy offer. Charges and free starts both work by
 * changing those two observed numbers, so the gate follows without being set by hand.
 */
namespace Galewing.Game.Progression;

/// <summary>Says whether a level may start, charges for each that does, and offers energy when it is short.</summary>
public sealed class StartLevelPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IStartLevelCtxInternal startLevelCtx { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required IReadOnlyReactiveEvent<string> onLevelStarted { get; init; }
        public required ObservableValue<long> energy { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required ObservableValue<uint> energyDealsCurrentIteration { get; init; }
    }

    private readonly Ctx _ctx;

    // Not saved: a free start lasts as long as the game runs.
    private readonly ObservableValue<int> _freeStartCount;

    public StartLevelPm(Ctx ctx)
    {
        _ctx = ctx;
        _freeStartCount = AddUnsafe(new ObservableValue<int>());
        AddUnsafe(ctx.energy.Subscribe(_ => UpdateGate()));
        AddUnsafe(_freeStartCount.Subscribe(_ => UpdateGate()));
        AddUnsafe(ctx.startLevelCtx.OnFreeStartAdded.Subscribe(() => _freeStartCount.Value++));
        AddUnsafe(ctx.startLevelCtx.ResolveLackOfResources.SubscribeWithSkip(OfferEnergy));
        AddUnsafe(ctx.onLevelStarted.SubscribeWithSkip(_ => Charge()));
    }

    private bool HasEnergy => _ctx.energy.Value >= _ctx.energySettings.MissionCost;

    private void UpdateGate() => _ctx.startLevelCtx.IsLevelCanBeStarted.Value = _freeStartCount.Value > 0 || HasEnergy;

    /// <summary>
    /// A banked free start is spent before energy: with a cost of 5 and energy 12, the free start
    /// leaves 12 and the next start leaves 7. Either change reruns UpdateGate through its
    /// subscription. A start with neither throws.
    /// </summary>
    private void Charge()
    {
        if (_freeStartCount.Value > 0)
            _freeStartCount.Value--;
        else if (HasEnergy)
            _ctx.energy.Value -= _ctx.energySettings.MissionCost;
        else
            throw new InvalidOperationException("Level could not be started!");
    }

    /// <summary>
    /// The continuation is combined with the deal counter and runs before it; a null continuation
    /// leaves just the counter. A video reward banks a free start instead.
    /// </summary>
    private void OfferEnergy(Action? continuation)
    {
        var amount = _ctx.energySettings.BuyAmount;
        _ctx.onItemRequired.Notify(new RequiredItemData(
            CurrencyType.Energy,
            amount,
            _ctx.bankSlotGenerator.TryGenerateSlot(CurrencyType.Energy, RequiredItemGameState.Bank, amount),
            RequiredItemGameState.Bank,
            onSuccess: continuation + (() => _ctx.energyDealsCurrentIteration.Value++),
            OnFailAction.Confirmation,
            onVideoReward: _ctx.startLevelCtx.OnFreeStartAdded.Notify));
    }
}
