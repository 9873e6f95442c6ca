using Newtonsoft.Json;

namespace Galewing.Game.Content;

/// <summary>Which limited-time offers are on sale, and how the past ones ended.</summary>
[method: JsonConstructor]
public sealed class LimitedTimeOffersState(
    ObservableSequence<LimitedTimeOffersState.FinishedOfferInfo>? finishedOffers,
    ObservableDictionary<string, long>? activeOffers)
{
    public LimitedTimeOffersState() : this(null, null) { }

    public ObservableSequence<FinishedOfferInfo> FinishedOffers { get; } = finishedOffers ?? new();

    /// <summary>When each offer on sale ends, as a binary UTC date, or -1 for never.</summary>
    public ObservableDictionary<string, long> ActiveOffers { get; } = activeOffers ?? new();

    /// <summary>Reports every change that must be saved.</summary>
    public Observable<Unit> Observe() =>
        FinishedOffers.ObserveAdd().AsUnitObservable().Merge(ActiveOffers.ObserveCountChanged().AsUnitObservable());

    /// <summary>An offer that was bought, or that ran out.</summary>
    public sealed class FinishedOfferInfo(string id, bool isAccepted)
    {
        public string ID { get; } = id ?? throw new ArgumentNullException(nameof(id));
        public bool IsAccepted { get; } = isAccepted;
    }
}
