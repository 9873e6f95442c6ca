/*
 * Turns each ProfileCollectData event into changes of the profile. CollectItem picks the table by
 * the grant's category; amounts go through Add and aircraft through GrantAircraft, and both create
 * a missing entry first. Nothing is saved here: ProfileChangeWatcher follows the values and tables
 * touched, so the next save point writes them.
 */
namespace Galewing.Game.App;

/// <summary>Adds granted items, currencies and aircraft to the profile.</summary>
public sealed class ProfileItemsCollectHandler : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveEvent<ProfileCollectData> onProfileItemCollected { get; init; }
    }

    private readonly ProfileState _profile;

    public ProfileItemsCollectHandler(Ctx ctx)
    {
        _profile = ctx.profileState;
        AddUnsafe(ctx.onProfileItemCollected.SubscribeWithSkip(CollectItem));
    }

    private void CollectItem(ProfileCollectData grant)
    {
        var (categoryType, itemName, count) = grant;
        switch (categoryType)
        {
            case ItemsCategoryType.Misc:
                Add(_profile.misc, itemName, count);
                break;
            case ItemsCategoryType.Currency:
                // This table is keyed by the enum and not by text, so the id is parsed first; an
                // unknown name throws before the profile is touched.
                Add(_profile.currency, ParseCurrency<CurrencyType>(itemName), count);
                break;
            case ItemsCategoryType.Hidden:
                Add(_profile.currencyHidden, ParseCurrency<HiddenCurrencyType>(itemName), count);
                break;
            case ItemsCategoryType.Item:
                Add(_profile.items, itemName, count);
                break;
            case ItemsCategoryType.Aircraft:
                GrantAircraft(itemName, count);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(grant), categoryType, null);
        }
    }

    /// <summary>
    /// The grant's count means levels here. Levels beyond the cap are lost: for an aircraft one
    /// level below MaxLevel, a grant of 3 adds 1.
    /// </summary>
    private void GrantAircraft(string id, int levels)
    {
        _profile.aircraftStates.TryAdd(id, new AircraftState());
        var aircraft = _profile.aircraftStates[id];
        aircraft.isPurchased.Value = true;
        aircraft.level.Value = Math.Min(aircraft.level.Value + levels, AircraftData.MaxLevel);
    }

    private static void Add<TKey>(ObservableDictionary<TKey, ObservableValue<long>> amounts, TKey key, int count)
        where TKey : notnull
    {
        // An existing amount is left as it is, so a grant of 5 turns 10 into 15, and a missing key
        // into 5.
        amounts.TryAdd(key, new ObservableValue<long>(0));
        amounts[key].Add(count);
    }

    /// <summary>Only a member's own name: the parser would also take numbers, blanks and lists of names.</summary>
    private static T ParseCurrency<T>(string name) where T : struct, Enum =>
        Array.IndexOf(Enum.GetNames<T>(), name) is > 0 and var index
            ? Enum.GetValues<T>()[index]
            : throw new NotImplementedException($"type {name}not implemented");
}
