/*
 * Keeps a row of icons in step with the active offers, and opens or closes the popup that
 * fullscreenOffer names. Clicks are only reported through the events in Ctx; the popup changes
 * when fullscreenOffer does. Icons are rebuilt when the number of active offers changes, while
 * popups are made on first use and kept in _offerViews. Both register their timer labels in
 * _countdowns, which one timer refreshes each second.
 */
using System.Text.RegularExpressions;
using Offer = Galewing.Game.Content.LimitedTimeOffersData.Offer;

namespace Galewing.Game.MainMenu;

/// <summary>Shows an icon for each offer on sale, and the popup of one of them.</summary>
public sealed class LimitedTimeOfferPanelView(
    SceneObject iconsLayout, SceneObject offerLayout, Button backgroundButton, UiGroup canvasGroup) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required LimitedTimeOffersData data { get; init; }
        public required ILocalizationProvider localizationProvider { get; init; }
        public required IInAppDescriptions inAppDescriptions { get; init; }
        public required LimitedTimeOffersState state { get; init; }
        public required ReadOnlyObservableValue<string?> fullscreenOffer { get; init; }
        public required ReactiveTrigger onOfferCloseClicked { get; init; }
        public required ReactiveTrigger onOfferBuyClicked { get; init; }
        public required ReactiveEvent<string> onOfferIconClicked { get; init; }
    }

    public const string OfferFolder = "UI/LTO/OfferPrefabs/";
    public const string IconFolder = "UI/LTO/IconPrefabs/";

    private const float TimersUpdateInterval = 1;

    private readonly Dictionary<string, LimitedTimeOfferView> _offerViews = [];
    private readonly List<(Label Label, Offer Offer)> _countdowns = [];
    private readonly PopupAnimation _animation = new(canvasGroup);
    private Ctx _ctx;
    /// <summary>
    /// Null also while a popup is still shrinking away, which is how the Buy handler and
    /// ShowActiveOfferAlone tell a closing popup from an open one.
    /// </summary>
    private LimitedTimeOfferView? _activeOffer;

    public static string FormatTime(TimeSpan span)
    {
        // Hours aren't wrapped into days and fractions are cut off: 90061.9 seconds give 25:01:01.
        // A time already past gives 00:00:00.
        var seconds = Math.Max(0, (long)span.TotalSeconds);
        return FormattableString.Invariant($"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");
    }

    /// <summary>Drops a fraction of nothing, but not the zeros of a thousand.</summary>
    public static string FormatPrice(string storePrice) => Regex.Replace(storePrice, @"[,.]00(?!\d)", "");

    public void SetCtx(Ctx ctx)
    {
        _ctx = ctx;
        AddDependency(Timers.EveryReal(TimersUpdateInterval, UpdateCountdowns));
        AddDependency(backgroundButton.Clicked.Subscribe(ctx.onOfferCloseClicked.Notify));
        AddDependency(ctx.state.ActiveOffers.ObserveCountChanged().Subscribe(_ => UpdateOfferIcons()));
        AddDependency(ctx.fullscreenOffer.SubscribeWithSkip(UpdateFullscreenOffer));
        UpdateOfferIcons();
    }

    protected override void OnDispose() => _animation.Stop();

    private void UpdateOfferIcons()
    {
        // Goes backwards so that taking a child out doesn't shift those still to be destroyed.
        for (var i = iconsLayout.Children.Count - 1; i >= 0; i--)
            iconsLayout.Children[i].Destroy();
        foreach (var id in _ctx.state.ActiveOffers.Keys)
        {
            if (FindOffer(id) is { } offer)
                CreateIcon(offer);
        }

        // Drops the labels of destroyed icons and fills the new ones now, not at the next tick.
        UpdateCountdowns();
    }

    private void CreateIcon(Offer offer)
    {
        if (Resources.Load<Template>(IconFolder + offer.iconId) is not { } template)
        {
            Log.Error($"Icon prefab [{offer.iconId}] not found");
            return;
        }

        var icon = template.Instantiate(iconsLayout).Named(offer.id);
        icon.Require<LimitedTimeOfferIconView>().Button.Clicked.Subscribe(() => _ctx.onOfferIconClicked.Notify(offer.id));
        SetupContent(icon, offer);
    }

    private void UpdateFullscreenOffer(string? id)
    {
        // A popup that was still closing goes at once.
        _animation.Stop();
        // A popup that was closing is no longer _activeOffer, so this hides it. An empty id, an
        // unknown offer or a missing prefab then leads to CloseActiveOffer, so a popup that was
        // open doesn't stay when its successor can't be shown.
        ShowActiveOfferAlone();
        if (!string.IsNullOrEmpty(id) && (_offerViews.GetValueOrDefault(id) ?? CreatePopup(id)) is { } popup)
            SetActiveOffer(popup);
        else
            CloseActiveOffer();
    }

    private LimitedTimeOfferView? CreatePopup(string id)
    {
        if (FindOffer(id) is not { } offer)
            return null;

        if (Resources.Load<Template>(OfferFolder + offer.prefabId) is not { } template)
        {
            Log.Error($"LimitedTimeOfferView [{id}] not found");
            return null;
        }

        var popup = template.Instantiate(offerLayout).Require<LimitedTimeOfferView>();
        SetupOfferView(popup, offer);
        // Stored only on success, so a failed load is tried again next time. Reuse keeps the
        // buttons and timer labels of a popup from being registered twice.
        return _offerViews[id] = popup;
    }

    private void SetActiveOffer(LimitedTimeOfferView popup)
    {
        _activeOffer = popup;
        // _activeOffer must be set by now, as this shows only the popup it names. The countdowns
        // come after, because they skip labels that aren't running, and the time should be right
        // before the popup opens.
        ShowActiveOfferAlone();
        UpdateCountdowns();
        _animation.Open(popup.Node);
    }

    private void CloseActiveOffer()
    {
        if (_activeOffer is null)
            return;

        // The popup stays visible until the animation ends; by then _activeOffer is null, and the
        // callback hides both the popup and the layout.
        _animation.Close(_activeOffer.Node, ShowActiveOfferAlone);
        _activeOffer = null;
    }

    private void ShowActiveOfferAlone()
    {
        foreach (var popup in _offerViews.Values)
            popup.Node.SetActive(popup == _activeOffer);
        offerLayout.SetActive(_activeOffer is not null);
    }

    private void SetupOfferView(LimitedTimeOfferView popup, Offer offer)
    {
        AddDependency(popup.CloseButton.Clicked.Subscribe(_ctx.onOfferCloseClicked.Notify));
        AddDependency(popup.BuyButton.Clicked.Subscribe(() =>
        {
            // The button can still be reached while its popup shrinks away.
            if (popup == _activeOffer)
                _ctx.onOfferBuyClicked.Notify();
        }));
        SetupContent(popup.Node, offer);
    }

    private void SetupContent(SceneObject root, Offer offer)
    {
        foreach (var content in root.GetAllInChildren<LimitedTimeOfferContentId>())
            SetupContentView(offer, content);
        foreach (var animation in root.GetAllInChildren<LimitedTimeOfferAnimationId>())
            animation.Play();
    }

    private void SetupContentView(Offer offer, LimitedTimeOfferContentId content)
    {
        // A timer label is only registered here; its text comes from UpdateCountdowns. The other
        // labels are set once, and a missing price or text gives a blank label.
        if (content.Id == LimitedTimeOfferContentId.Timer)
            _countdowns.Add((content.Text, offer));
        else if (content.Id == LimitedTimeOfferContentId.Price)
            content.Text.Text = FormatPrice(_ctx.inAppDescriptions.GetProductPriceDescription(offer.productId) ?? "");
        else
            content.Text.Text = offer.texts.TryGetValue(content.Id, out var textId) ? _ctx.localizationProvider.Get(textId) : "";
    }

    private void UpdateCountdowns()
    {
        _countdowns.RemoveAll(static countdown => !countdown.Label.Exists());
        foreach (var (label, offer) in _countdowns)
        {
            if (!label.IsRunning)
                continue;

            // An offer that is no longer active, or whose end is 0 or less, has no time to count,
            // so its label is blank.
            var hasEnd = _ctx.state.ActiveOffers.TryGetValue(offer.id, out var end) && end > 0;
            label.Text = hasEnd ? FormatTime(LimitedTimeOffersManagerPm.TimeLeft(offer, end)) : "";
        }
    }

    private Offer? FindOffer(string id)
    {
        var offer = Array.Find(_ctx.data.offers, each => each.id == id);
        if (offer is null)
            Log.Error($"Offer ID [{id}] not found");
        return offer;
    }
}
