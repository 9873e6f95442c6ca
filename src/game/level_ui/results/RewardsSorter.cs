/*
 * Orders rewards by a two-part key, the category's place and then the rarity, and returns the two
 * groups as new lists. Currency dictionaries are first turned into Reward entries by ToEntries, so
 * both public overloads end in the same private Sort. Rarity comes from the currency converter or
 * from the item storage.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Puts a level's rewards in the order of their icons, the rarest first.</summary>
public sealed class RewardsSorter(ItemsStorage itemsStorage)
{
    /// <summary>
    /// The position in this array is the first part of the sort key, so moving an entry reorders
    /// the results.
    /// </summary>
    private static readonly ItemsCategoryType[] CategoryOrder =
        [ItemsCategoryType.Currency, ItemsCategoryType.Aircraft, ItemsCategoryType.Item, ItemsCategoryType.Misc];

    /// <summary>The first list is empty unless this is the first completion.</summary>
    public (List<Reward> First, List<Reward> Second) Sort(
        IReadOnlyDictionary<CurrencyType, int>? firstRewards, IReadOnlyDictionary<CurrencyType, int>? secondRewards,
        bool isFirstComplete) =>
        Sort(ToEntries(firstRewards), ToEntries(secondRewards), isFirstComplete);

    /// <summary>Mixed rewards go by category before rarity: currencies, aircraft, items, the rest.</summary>
    public (List<Reward> First, List<Reward> Second) Sort(Reward[] firstRewards, Reward[] secondRewards, bool isFirstComplete) =>
        (isFirstComplete ? Sort(firstRewards) : [], Sort(secondRewards));

    /// <summary>
    /// For a currency the id must parse as a CurrencyType, which holds for the names that ToEntries
    /// writes; Enum.Parse throws on other text.
    /// </summary>
    public RarityType FindRarityType(ItemsCategoryType categoryType, string id) => categoryType switch
    {
        ItemsCategoryType.Currency => CurrencyToRarityTypeConverter.Convert(Enum.Parse<CurrencyType>(id)),
        ItemsCategoryType.Misc or ItemsCategoryType.Item or ItemsCategoryType.Aircraft =>
            itemsStorage.RequireItem(categoryType, id).rarityType,
        _ => throw new ArgumentOutOfRangeException(nameof(categoryType), categoryType, "This category has no rarity."),
    };

    /// <summary>
    /// Tuples compare left to right, so a Currency at place 0 precedes a Misc at place 3 whatever
    /// their rarities. OrderBy is stable: rewards with equal keys keep their input order.
    /// </summary>
    private List<Reward> Sort(Reward[] rewards) =>
    [
        .. rewards.Select(reward => (Reward: reward, Key: (PlaceOf(reward.type), FindRarityType(reward.type, reward.id))))
            .OrderBy(entry => entry.Key).Select(entry => entry.Reward),
    ];

    /// <summary>
    /// A category missing from CategoryOrder gets -1 here, but FindRarityType then throws for it,
    /// so it never reaches the result.
    /// </summary>
    private static int PlaceOf(ItemsCategoryType type) => type == ItemsCategoryType.Hidden
        ? throw new NotSupportedException("sort exception, hidden not support")
        : Array.IndexOf(CategoryOrder, type);

    /// <summary>
    /// A null dictionary counts as no rewards.
    /// </summary>
    private static Reward[] ToEntries(IReadOnlyDictionary<CurrencyType, int>? rewards) =>
    [
        .. rewards?.Select(pair => new Reward { type = ItemsCategoryType.Currency, id = pair.Key.ToString(), count = pair.Value })
            ?? [],
    ];
}
