/*
 * Builds the bank's shelves from the configuration and keeps them in step with what has been sold.
 * SetCtx must run before Activate, which reads the stored context. The first Activate goes through
 * the segments, and AddSegment fills rows by way of AddCard; later calls find _categories filled
 * and just scroll. AddCard also notes each slot with its card in _slotTuples, where
 * OnSlotDestroyed finds the card to remove.
 */
using static Galewing.Game.Content.BankSegment;

namespace Galewing.Game.Progression;

/// <summary>Lists the bank's offers as rows of cards, shelf by shelf. The list is built when the bank is first opened.</summary>
public sealed class BankView(
    Template<BankCategoryView> segmentPrototype,
    Button close,
    ScrollView scrollRect,
    SceneObject contentRoot,
    SceneObject noAdsContainer,
    Label noAdsText) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required Action close { get; init; }
        public required RequiredItemTextGenerator generator { get; init; }
        public required ReactiveEvent<BankSlot> onSlotBuyClick { get; init; }
        public required IReadOnlyReactiveEvent<BankSlot> onSlotDestroyed { get; init; }
        public required BankState bankState { get; init; }
        public required ReadOnlyObservableValue<bool> isInterstitialsEnabled { get; init; }

        /// <summary>The id of the note that a purchase removes the ads.</summary>
        public required string noAdsText { get; init; }
    }

    public const string CardsFolder = "UI/Bank/";

    /// <summary>A row takes cards until it holds so many units.</summary>
    private const int RowLength = 3;
    private const float RowSpacing = 0;
    private const string RowName = "Row";

    /// <summary>
    /// Filled while the list is built and not trimmed when a shelf is destroyed, so an entry may
    /// refer to a dead shelf. A count above zero also tells Activate that the list exists.
    /// </summary>
    private readonly List<BankCategoryView> _categories = [];
    private readonly List<(BankSlot slot, BankCard card)> _slotTuples = [];
    private Ctx _ctx;

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        noAdsText.Text = ctx.contentMap.Localization.Get(ctx.noAdsText);
        // The note that a purchase removes the ads is visible only while interstitials are
        // enabled.
        AddDependency(ctx.isInterstitialsEnabled.Subscribe(noAdsContainer.SetActive));
        AddDependency(ctx.onSlotDestroyed.SubscribeWithSkip(OnSlotDestroyed));
        AddDependency(close.Clicked.Subscribe(ctx.close));
    }

    public void Activate(CurrencyType calledItemType)
    {
        Node.SetActive(true);
        if (_categories.Count > 0)
        {
            FocusOnElement(calledItemType);
            return;
        }

        // Walks over a copy, so that destroying children cannot disturb the loop.
        foreach (var child in contentRoot.Children.ToArray())
            child.Destroy();
        foreach (var segment in _ctx.contentMap.BankConfig.segments)
            AddSegment(segment);

        // By then the new cards are laid out.
        AddDependency(Frames.After(1, () => FocusOnElement(calledItemType)));
    }

    public void Refocus(CurrencyType calledItemType) => FocusOnElement(calledItemType);

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// A size other than Basic or Pair counts as a full row.
    /// </summary>
    private static int UnitsOf(BankSlot slot) => slot.sizeType switch
    {
        BankSlot.SizeType.Basic => 1,
        BankSlot.SizeType.Pair => 2,
        _ => RowLength,
    };

    private static SceneObject AddRow(BankCategoryView category)
    {
        var row = UiPlacement.Create(RowName, new StackLayout(Axis.Horizontal) { Spacing = RowSpacing, Alignment = Anchors.Top });
        row.FitWidth().FitHeight().Node.SetParent(category.Node);
        return row;
    }

    /// <summary>
    /// A node without a parent counts as alone, since the comparison with true also covers null.
    /// Doomed siblings are passed over, so that several removals in a row still find the last one
    /// left.
    /// </summary>
    private static bool IsAlone(SceneObject node, Func<SceneObject, bool> isOfItsKind) =>
        node.Parent?.Children.Any(other => other != node && !other.IsDoomed && isOfItsKind(other)) != true;

    /// <summary>
    /// A slot is off sale only if it is single-use, has an id, and that id is in Purchases, where
    /// BankPm puts it.
    /// </summary>
    private bool IsOnSale(BankSlot slot) =>
        slot is not { isSingleUse: true, originalProductId: { } id } || !_ctx.bankState.Purchases.ContainsKey(id);

    private void AddSegment(BankSegment segment)
    {
        // Filtered before the shelf is made, so that a segment with everything sold leaves no bare
        // header.
        var slots = segment.slots.Where(IsOnSale).ToList();
        if (slots.Count == 0)
            return;

        var category = segmentPrototype.Instantiate(contentRoot);
        category.SetCtx(_ctx.contentMap.Localization.Get(segment.headerKey), segment.currencyType);
        _categories.Add(category);

        var (row, units) = (AddRow(category), 0);
        foreach (var slot in slots)
        {
            // Tested before the card is added, so the last card may take a row past its length.
            // Two Basic cards and a Pair bring one row to 1, 2 and then 4 units; the next card
            // starts a new row.
            if (units >= RowLength)
                (row, units) = (AddRow(category), 0);
            AddCard(slot, row);
            units += UnitsOf(slot);
        }
    }

    private void AddCard(BankSlot slot, SceneObject row)
    {
        // The prefab id must name a template under CardsFolder that carries a BankCard.
        var card = Resources.Require<Template>(CardsFolder + slot.prefabId).Instantiate(row).Require<BankCard>();
        _slotTuples.Add((slot, card));
        card.SetCtx(new BankCard.Ctx
        {
            localization = _ctx.contentMap.Localization,
            buyAction = _ctx.onSlotBuyClick,
            slot = slot,
            generator = _ctx.generator,
        });
    }

    private void FocusOnElement(CurrencyType calledItemType)
    {
        var category = _categories.Find(each => each.CurrencyType == calledItemType);
        // The shelf may be missing because it had nothing to sell, or destroyed since; in both
        // cases the list stays where it is.
        if (category.Exists())
            scrollRect.ScrollToCenter(category.Header);
    }

    /// <summary>A card takes with it the row, and the shelf, that it leaves empty.</summary>
    private void OnSlotDestroyed(BankSlot slot)
    {
        // A slot without a card is ignored, as happens when the list has not been built yet.
        var index = _slotTuples.FindIndex(pair => pair.slot == slot);
        if (index < 0)
            return;

        var card = _slotTuples[index].card.Node;
        _slotTuples.RemoveAt(index);
        // Removes the largest part that would be left empty. With another card in the row, just
        // the card goes; the last card of one row among several takes the row; the last card of
        // the last row takes the whole shelf, header included.
        if (card.Parent is not { Parent: { } category } row || !IsAlone(card, other => other.Get<BankCard>() is not null))
            card.Destroy();
        else if (!IsAlone(row, other => other.Name == RowName))
            row.Destroy();
        else
            category.Destroy();
    }
}
