/*
 * Shows the hangar window and passes its clicks on. SetCtx begins an opening: it swaps the
 * surroundings, activates the node, and subscribes the buttons, figures and focus to the channels;
 * disposal hides the node and brings the surroundings back. Both focus events end in ShowFocus,
 * which lays the window out for an owned or a locked aircraft, while a click on a fake icon leads
 * to ShowFakeView. The icon kept in _selectedIcon carries the focus mark and supplies the id for
 * buying and selecting.
 */
using System.Globalization;

namespace Galewing.Game.MainMenu;

/// <summary>The hangar window. It is bound anew at each opening, and disposing it closes it.</summary>
public sealed class MainMenuHangarView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required HangarChannels channels { get; init; }
        public required Action onCloseClick { get; init; }
        public required Action<string> onSelectClick { get; init; }
        public required ReadOnlyObservableValue<string> selectedAircraftId { get; init; }
    }

    /// <summary>A figure, and the gain that is shown beside it.</summary>
    public sealed record Stat(Label Value, Label Delta);

    /// <summary>A button that buys levels; its object is hidden where there are none to buy.</summary>
    public sealed record Upgrade(Button Button, Label Levels, Label Price);

    private Ctx _ctx;
    /// <summary>
    /// Null until the first focus, and the buy and select buttons do nothing until then. It is kept
    /// after a close, so the next opening can take the mark off the old icon, which is reused.
    /// </summary>
    private HangarPlaneIconViewData? _selectedIcon;

    // The surroundings: what the window hides and shows while it is open.
    public required IReadOnlyList<SceneObject> HidedObjects { get; init; }
    public required IReadOnlyList<SceneObject> ShowedObjects { get; init; }
    public required Button CloseButton { get; init; }

    // The aircraft in focus.
    public required IReadOnlyList<HangarPlaneViewData> ModelElements { get; init; }
    public required SceneObject RotationTarget { get; init; }
    /// <summary>
    /// Each one whose ID equals the focused model's id is shown, so an aircraft may have several or
    /// none.
    /// </summary>
    public required IReadOnlyList<HeroesIdProvider> Heroes { get; init; }
    public required IReadOnlyDictionary<RarityType, SceneObject> RarityBgs { get; init; }
    public required SceneObject InactiveBg { get; init; }
    public required Label NameText { get; init; }
    public required Stat Health { get; init; }
    public required Stat Damage { get; init; }
    public required Stat SuperDamage { get; init; }

    // For one that is owned.
    public required Stat Power { get; init; }
    public required IReadOnlyList<SceneObject> PowerObjects { get; init; }
    public required IReadOnlyList<SceneObject> LevelShowElements { get; init; }
    public required Label CurrentLevelText { get; init; }
    public required Label MaxLevelText { get; init; }
    /// <summary>
    /// Takes the place of the upgrade buttons at the maximum level.
    /// </summary>
    public required SceneObject EndLevelsText { get; init; }
    public required Upgrade SoftUpgrade { get; init; }
    public required Upgrade HardUpgrade { get; init; }
    public required Button SelectButton { get; init; }

    // For one that is locked.
    public required Button BuyButton { get; init; }
    public required Label BuyPrice { get; init; }
    public required SceneObject BuyLockedButtonObj { get; init; }
    public required Label BuyLockedPrice { get; init; }
    public required IReadOnlyList<(CurrencyType Currency, SceneObject Icon)> BuyCurrencyIcons { get; init; }
    public required Label ReachLevel { get; init; }

    // For one that is still to come, which is shown in place of the roots.
    public required SceneObject FakeView { get; init; }
    /// <summary>
    /// Picked by the fake icon's index, so there must be a model for each fake icon, in the same
    /// order.
    /// </summary>
    public required IReadOnlyList<SceneObject> FakeModels { get; init; }
    public required IReadOnlyList<SceneObject> Roots { get; init; }

    private HangarChannels Channels => _ctx.channels;

    /// <summary>
    /// Also false while both values are still 0, before the first figures arrive.
    /// </summary>
    private bool IsBelowMaxLevel => Channels.aircraftLevel.Value < Channels.aircraftMaxLevel.Value;

    public void SetCtx(Ctx ctx)
    {
        // Must be first, since the binding methods reach the channels through it.
        _ctx = ctx;
        HideBackground();
        Node.SetActive(true);
        BindButtons();
        BindFigures();
        // Comes last because BindFigures shows the upgrades as if the aircraft were owned; the
        // replayed focus then corrects that for a locked one.
        BindFocus();
    }

    /// <summary>
    /// Drops the fake view with the window, so that the next opening starts from the real aircraft.
    /// </summary>
    protected override void OnDisabled() => HideFakeView();

    protected override void OnDispose()
    {
        ShowBackground();
        Node.SetActive(false);
    }

    private void HideBackground()
    {
        HidedObjects.SetActive(false);
        ShowedObjects.SetActive(true);
    }

    private void ShowBackground()
    {
        ShowedObjects.SetActive(false);
        HidedObjects.SetActive(true);
    }

    private void BindButtons()
    {
        AddDependency(CloseButton.Clicked.Subscribe(_ctx.onCloseClick));
        AddDependency(SoftUpgrade.Button.Clicked.Subscribe(Channels.softUpgradeButtonClicked.Notify));
        AddDependency(HardUpgrade.Button.Clicked.Subscribe(Channels.hardUpgradeButtonClicked.Notify));
        // The id is looked up at the click, so the button acts on the aircraft in focus at that
        // moment.
        AddDependency(BuyButton.Clicked.Subscribe(() => SendSelectedId(Channels.onBuy.Notify)));
        AddDependency(SelectButton.Clicked.Subscribe(() => SendSelectedId(_ctx.onSelectClick)));
    }

    /// <summary>
    /// Subscribing also delivers the current value, which is how the window gets figures that were
    /// computed before it was bound.
    /// </summary>
    private void BindFigures()
    {
        // Both labels take the price, as ShowFocus shows either the buy button or its locked
        // counterpart.
        AddDependency(Channels.buyPrice.Subscribe(price => BuyPrice.Text = BuyLockedPrice.Text = price));
        AddDependency(Channels.buyCurrency.Subscribe(ShowBuyCurrency));
        AddDependency(Channels.aircraftName.Subscribe(name => NameText.Text = name));
        Bind(SoftUpgrade.Levels, Channels.softUpgradeLevels, "+{0}LVL");
        Bind(HardUpgrade.Levels, Channels.hardUpgradeLevels, "+{0}LVL");
        Bind(SoftUpgrade.Price, Channels.softUpgradePrice, "{0}");
        Bind(HardUpgrade.Price, Channels.hardUpgradePrice, "{0}");
        Bind(Power, Channels.aircraftPower, Channels.aircraftPowerDelta);
        Bind(Health, Channels.aircraftHealth, Channels.aircraftHealthDelta);
        Bind(Damage, Channels.aircraftDamage, Channels.aircraftDamageDelta);
        Bind(SuperDamage, Channels.aircraftSuperDamage, Channels.aircraftSuperDamageDelta);
        Bind(CurrentLevelText, Channels.aircraftLevel, "{0}");
        Bind(MaxLevelText, Channels.aircraftMaxLevel, "/{0}");
        // An upgrade changes the level without a new focus, so the buttons are checked again here.
        // When focus moves to a locked aircraft, MainMenuHangarPm writes the level before
        // ShowFocus runs, and ShowFocus then hides them.
        AddDependency(Channels.aircraftLevel.Subscribe(_ => ShowUpgrades(isAvailable: true)));
        AddDependency(Channels.onLevelUpdated.SubscribeWithSkip((icon, level) => icon.ShowLevel(level)));
    }

    private void BindFocus()
    {
        AddDependency(Channels.onFakeHide.Subscribe(HideFakeView));
        // Skips the replay, which would otherwise open a fake view that nobody clicked.
        AddDependency(Channels.onFakeClick.SubscribeWithSkip(ShowFakeView));
        // Both focus events are replayed here. The one that has not been raised yet carries null,
        // which ShowFocus ignores.
        AddDependency(Channels.lockedAircraftObjectClicked.Subscribe(ShowFocus));
        AddDependency(Channels.availableAircraftObjectClicked.Subscribe(ShowFocus));
        AddDependency(_ctx.selectedAircraftId.Subscribe(MarkFlown));
    }

    private void Bind(Stat stat, ReadOnlyObservableValue<float> value, ReadOnlyObservableValue<float> delta)
    {
        Bind(stat.Value, value, "{0:F0}");
        Bind(stat.Delta, delta, "+{0:F0}");
        // Goes by the unrounded gain: 0 hides the label, while 0.4 is shown as +0.
        AddDependency(delta.Subscribe(gain => stat.Delta.Node.SetActive(gain > 0)));
    }

    private void Bind<T>(Label label, ReadOnlyObservableValue<T> value, string format) =>
        AddDependency(value.Subscribe(shown => label.Text = string.Format(CultureInfo.InvariantCulture, format, shown)));

    private void ShowBuyCurrency(CurrencyType paidIn)
    {
        foreach (var (currency, icon) in BuyCurrencyIcons)
            icon.SetActive(currency == paidIn);
    }

    private void SendSelectedId(Action<string> receiver)
    {
        if (_selectedIcon is not null)
            receiver(_selectedIcon.Id);
    }

    private void ShowFocus(AircraftFocus? focus)
    {
        if (focus is null)
            return;

        // Both focus events come through here, and the record's type tells them apart: null means
        // that the aircraft is owned.
        var locked = focus as LockedAircraftFocus;
        // The card is redrawn as well, since a purchase can unlock it while the window is open,
        // after the creator's refresh.
        if (locked is null)
            focus.Icon.ShowAvailable();
        else
            focus.Icon.ShowLocked(locked.CanBuy);

        // The old mark goes off before the new one goes on. In the other order, focusing the same
        // icon twice would leave it unmarked.
        _selectedIcon?.SelectedView.SetActive(false);
        _selectedIcon = focus.Icon;
        _selectedIcon.SelectedView.SetActive(true);
        foreach (var hero in Heroes)
            hero.Node.SetActive(hero.ID == focus.Plane.Id);
        // A locked aircraft that can be bought keeps its rarity background; the inactive one is
        // for an unmet opening condition.
        UpdateBgView(isAvailable: locked?.CanBuy ?? true, focus.Icon.ItemData.rarityType);

        LevelShowElements.SetActive(locked is null);
        PowerObjects.SetActive(locked is null);
        ShowUpgrades(isAvailable: locked is null);
        // Hidden for the flown aircraft. After a successful select the focus event is raised again
        // with the new flown id, which is what removes the button.
        SelectButton.Node.SetActive(locked is null && focus.Icon.Id != _ctx.selectedAircraftId.Value);
        // A locked aircraft gets exactly one of these two objects, an owned one neither.
        BuyButton.Node.SetActive(locked is { CanBuy: true });
        BuyLockedButtonObj.SetActive(locked is { CanBuy: false });
        ReachLevel.Text = locked?.LockText ?? "";
    }

    /// <summary>
    /// An owned aircraft shows either the two buttons or the end text, and a locked one shows none
    /// of them.
    /// </summary>
    private void ShowUpgrades(bool isAvailable)
    {
        SoftUpgrade.Button.Node.SetActive(isAvailable && IsBelowMaxLevel);
        HardUpgrade.Button.Node.SetActive(isAvailable && IsBelowMaxLevel);
        EndLevelsText.SetActive(isAvailable && !IsBelowMaxLevel);
    }

    private void UpdateBgView(bool isAvailable, RarityType rarity)
    {
        InactiveBg.SetActive(!isAvailable);
        foreach (var (each, background) in RarityBgs)
            background.SetActive(isAvailable && each == rarity);
    }

    /// <summary>
    /// Goes over the whole row, because the icons are reused and the former flown one has to lose
    /// its mark.
    /// </summary>
    private void MarkFlown(string id)
    {
        foreach (var icon in Channels.planes.Value)
            icon.ActivatedView.SetActive(icon.Id == id);
    }

    private void ShowFakeView(int index)
    {
        Roots.SetActive(false);
        FakeModels.SetActive(false);
        FakeModels[index].SetActive(true);
        FakeView.SetActive(true);
        // Only the mark goes; _selectedIcon itself stays, so HideFakeView can put the mark back.
        _selectedIcon?.SelectedView.SetActive(false);
        SelectButton.Node.SetActive(false);
    }

    /// <summary>
    /// Can run with no fake view open and then just sets the normal state again. It leaves the
    /// select button alone, because the focus event that follows a click on an aircraft decides
    /// that in ShowFocus.
    /// </summary>
    private void HideFakeView()
    {
        Roots.SetActive(true);
        FakeModels.SetActive(false);
        FakeView.SetActive(false);
        _selectedIcon?.SelectedView.SetActive(true);
    }
}
