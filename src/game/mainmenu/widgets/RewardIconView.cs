/*
 * Sets up a reward's icon, background, count and first-win mark. Both InstallView overloads and
 * InstallItem go through Show, which also switches off what the previous reward left on, so the
 * view can be reused without a reset in between. Items then turn the loaded icon back on, while
 * currencies use their ready-made objects.
 */
namespace Galewing.Game.MainMenu;

/// <summary>
/// One reward: a currency or an item with its count, on the background of its rarity, marked if it is for a first win.
/// </summary>
public sealed class RewardIconView(
    IconLoader iconLoader,
    IReadOnlyDictionary<CurrencyType, SceneObject> currencyIcons,
    IReadOnlyDictionary<RarityType, SceneObject> backgrounds,
    SceneObject firstContainer,
    Label countLabel) : Component
{
    private int _countValue;

    public void InstallView(ItemsCategoryType type, string id, int count, bool isFirst, ItemsStorage itemsStorage)
    {
        switch (type)
        {
            case ItemsCategoryType.Currency:
                InstallView(Enum.Parse<CurrencyType>(id), count, isFirst);
                break;
            case ItemsCategoryType.Misc or ItemsCategoryType.Item or ItemsCategoryType.Aircraft:
                InstallItem(itemsStorage.RequireItem(type, id), count, isFirst);
                break;
            case ItemsCategoryType.Hidden:
                throw new NotSupportedException($"this type not supported  {type}");
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such category.");
        }
    }

    public void InstallView(CurrencyType currency, int count, bool isFirst)
    {
        // A currency with no icon here is given no rarity either, so it shows neither icon nor
        // background, just its count and the first-win mark.
        Show(currency, currencyIcons.ContainsKey(currency) ? CurrencyToRarityTypeConverter.Convert(currency) : null, isFirst);
        countLabel.ShowNumber(_countValue = count);
    }

    public void InstallItem(BaseItem item, int count, bool isFirst)
    {
        Show(null, item.rarityType, isFirst);
        countLabel.ShowNumber(_countValue = count);
        // Must follow Show, which switches the loaded icon off. The loader adds its size suffix
        // last: an icon "bolt" at size Small is looked up as "bolt_shadow_small".
        iconLoader.Node.SetActive(true);
        iconLoader.LoadByAtlas($"{item.icon}_shadow");
    }

    public void ResetView() => Show(null, null, isFirst: false);

    /// <summary>
    /// Doubles the stored count, not the text, so with a count of 50 a repeated call still shows
    /// 100.
    /// </summary>
    public void ShowDoubleValue() => countLabel.ShowNumber(2 * _countValue);

    /// <summary>
    /// Null equals no key, so it hides the whole group.
    /// </summary>
    private void Show(CurrencyType? currency, RarityType? rarity, bool isFirst)
    {
        foreach (var (type, icon) in currencyIcons)
            icon.SetActive(type == currency);
        foreach (var (type, background) in backgrounds)
            background.SetActive(type == rarity);
        firstContainer.SetActive(isFirst);
        iconLoader.Node.SetActive(false);
    }
}
