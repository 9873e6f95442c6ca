/*
 * Checks the item catalogue read from JSON, the sorters and the balances of a profile. One
 * catalogue is shared by the tests, so sorting must leave the list it is given untouched.
 */
using Newtonsoft.Json;

namespace Galewing.Tests;

public sealed class ItemTests
{
    private static readonly ItemsStorage Catalogue = JsonConvert.DeserializeObject<ItemsStorage>(
        """
        { "currency": [{ "name": "Hard", "rarityType": "Epic", "sortOrder": 1 }, { "name": "soft", "rarityType": "Common" }],
          "aircrafts": [{ "name": "glider", "sortOrder": 2 }] }
        """,
        SerializationUtils.JsonSerializationSettings) ?? new();

    [Fact]
    public void A_currency_is_known_only_by_its_exact_name()
    {
        // The lookup is case-sensitive: "Hard" matches its enum member, while "soft" differs from
        // CurrencyType.Soft by one letter and throws.
        Assert.Equal(CurrencyType.Hard, Catalogue.currency[0].Type);
        Assert.Throws<InvalidOperationException>(() => Catalogue.currency[1].Type);
    }

    [Fact]
    public void Items_are_listed_by_category_and_sorted_into_a_new_list()
    {
        var all = Catalogue.GetAllItems();

        Assert.Same(Catalogue.aircrafts, Catalogue.GetCategory(ItemsCategoryType.Aircraft));
        // "soft" stores no sortOrder and comes before 1 and 2.
        Assert.Equal(["soft", "Hard", "glider"], new ItemsByOrderSorter().Sort(all).Select(item => item.name));
        // "glider" stores no rarity and comes before Epic, which comes before Common.
        Assert.Equal(["glider", "Hard", "soft"], new ItemsByRaritySorter().Sort(all).Select(item => item.name));
        // Read after both sorts, this shows that the source kept its order.
        Assert.Equal(["Hard", "soft", "glider"], all.Select(item => item.name));
    }

    [Fact]
    public void Real_money_has_no_balance_and_no_currency_is_an_error()
    {
        var profile = new ProfileState { currency = new() { [CurrencyType.Soft] = new(5) } };

        Assert.Equal(5, profile.GetItemValue(CurrencyType.Soft)?.Value);
        Assert.Null(profile.GetItemValue(CurrencyType.Real));
        Assert.Throws<ArgumentOutOfRangeException>("itemType", () => profile.GetItemValue(CurrencyType.None));
    }
}
