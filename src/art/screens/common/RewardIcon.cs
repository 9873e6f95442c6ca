/*
 * Builds a tile with a background for every rarity and a picture for every kind of reward, stacked
 * and inactive. RewardIconView gets them keyed by rarity and currency, to switch on what a reward
 * needs.
 */
namespace Galewing.Art.Screens;

/// <summary>The tile that stands for one reward.</summary>
public static class RewardIcon
{
    public const float UsualSide = 184;

    /// <summary>
    /// A rarity without a case here gets steel. The hangar's cards use these colours too.
    /// </summary>
    public static Color ColorOf(RarityType rarity) => rarity switch
    {
        RarityType.Legendary => Theme.Amber,
        RarityType.Epic => Theme.Violet,
        RarityType.Rare => Theme.Blue,
        RarityType.Uncommon => Theme.Green,
        _ => Theme.Steel,
    };

    public static RewardIconView Create(float side = UsualSide)
    {
        var backgrounds = Enum.GetValues<RarityType>()
            .ToDictionary(rarity => rarity, rarity => Ui.Picture(Plates.CardOf(ColorOf(rarity))).Stretch().Inactive().Node);
        var currencies = new Dictionary<CurrencyType, SceneObject>
        {
            [CurrencyType.Soft] = Picture(Icons.Coin),
            [CurrencyType.Hard] = Picture(Icons.Gem),
            [CurrencyType.Energy] = Picture(Icons.Energy),
        };
        // Starts without a sprite; the IconLoader added below supplies one from the atlas.
        var item = Picture(null);
        var count = Ui.Text("", Theme.Number with { Size = side * 0.25f }).Across(Anchors.Bottom, side * 0.03f, 8);
        var first = Ui.Badge(Ui.Text("1st win", Theme.Heading with { Size = side * 0.14f }), Theme.Green)
            .Padded(side * 0.09f, 4).PinCenter(Anchors.Top).Inactive();
        var tile = Ui.Box([.. backgrounds.Values, .. currencies.Values, item, count, first]).Named("Reward").Sized(side);
        return tile.Node.Add(
            new RewardIconView(item.Node.Add(new IconLoader(item, Icons.Atlas)), currencies, backgrounds, first, count));

        // Measures follow the side: at 184 the picture is about 107 across and 17 off the centre.
        Image Picture(Sprite? sprite) => Ui.Icon(sprite, side * 0.58f).Pin(Anchors.Center, 0, side * 0.09f).Inactive();
    }
}
