/*
 * Builds the hangar window once, in the constructor, and hands its pieces to a MainMenuHangarView
 * to fill and switch. Field initialisers first make the labels, stats and upgrade buttons, mostly
 * with empty texts; the constructor then lays them out and passes the same instances to the view.
 * Lights work apart from that: each badge carries a Switch that turns on objects of the stage
 * while the badge is enabled. Build order matters, because badges need _stage and the view is
 * given _priceIcons only after both PriceIcons calls have filled it.
 */
using Stat = Galewing.Game.MainMenu.MainMenuHangarView.Stat;
using Upgrade = Galewing.Game.MainMenu.MainMenuHangarView.Upgrade;

namespace Galewing.Art.Screens;

/// <summary>The hangar: an aircraft on its stage, over the row of all of them, its figures and what can be bought.</summary>
public sealed class HangarScreen
{
    public const string SoftUpgradeName = "UpgradeSoft";
    public const string HardUpgradeName = "UpgradeHard";

    private const float DeckHeight = 650;
    private const float StatHeight = 150;
    private const float ActionHeight = 156;
    private const float CardGap = 16;
    /// <summary>
    /// Offsets from the top edge are negative downwards, so this is 12 below the resource bar.
    /// </summary>
    private const float TitleY = -ResourceBar.Height - 12;
    /// <summary>
    /// Measured up from the bottom edge: one gap above the deck's 650, so the chips and the Select
    /// button stay clear of it.
    /// </summary>
    private const float ChipsY = DeckHeight + Theme.Gap;

    private static readonly TextStyle Name = Theme.Title with { Size = 96 };
    private static readonly TextStyle Figure = Theme.Number with { Size = 52 };
    private static readonly TextStyle Price = ButtonLook.Main.Text with { Size = 62 };

    private readonly HangarStage _stage;
    /// <summary>
    /// Holds two icons for each currency once the screen is built, one from each PriceIcons call,
    /// so a dictionary keyed by currency would not do.
    /// </summary>
    private readonly List<(CurrencyType Currency, SceneObject Icon)> _priceIcons = [];
    private readonly Label _name = Ui.Text("", Name);
    private readonly Label _level = Ui.Text("", Figure);
    private readonly Label _maxLevel = Ui.Text("", Theme.Small with { Face = FontFace.Bold });
    private readonly Label _buyPrice = Ui.Text("", Price);
    private readonly Label _lockedPrice = Ui.Text("", Theme.Number);
    private readonly Label _lockText = Ui.Paragraph("", Theme.Body with { Face = FontFace.Bold }).Aligned(Anchors.Left);
    private readonly Stat _power = NewStat(Theme.Gold);
    private readonly Stat _health = NewStat(Color.White);
    private readonly Stat _damage = NewStat(Color.White);
    private readonly Stat _superDamage = NewStat(Color.White);
    private readonly Upgrade _soft = NewUpgrade(SoftUpgradeName, ButtonLook.Main, Icons.Coin);
    private readonly Upgrade _hard = NewUpgrade(HardUpgradeName, ButtonLook.Plain, Icons.Gem);

    /// <param name="covered">What must be off while the hangar is open: the main screen and its scenery.</param>
    public HangarScreen(HangarStage stage, IReadOnlyList<SceneObject> covered)
    {
        // Must come first, since Grade asks _stage for lights and the badges below are made at
        // once.
        _stage = stage;
        // One badge for each RarityType value, labelled with the value's name, so a new rarity
        // gets its badge without a change here. Two names for one value would make ToDictionary
        // throw on the repeated key.
        var rarities = Enum.GetValues<RarityType>()
            .ToDictionary(each => each, each => Grade($"{each}", RewardIcon.ColorOf(each)));
        var locked = Grade("Locked", Color.Hex(0x59627A));
        // Made ahead of the heroes and the details because both need this one row: aurora's tag is
        // given it, and Actions places it in the locked note.
        var priceToCome = Ui.Row(CardGap, PriceIcons(60), _lockedPrice);
        var heroes = Heroes(priceToCome);
        // The heading's row holds all the rarity badges, the locked badge and the heroes' tags at
        // once; the view gets the same objects as RarityBgs, InactiveBg and Heroes, to tell them
        // apart. The out variables keep hold of nested pieces that the view needs later.
        var details = Ui.Layer("Details",
            Heading(_name, [.. rarities.Values, locked, .. heroes.Select(hero => hero.Node)]),
            Chip("Level", _level, _maxLevel).Pin(Anchors.BottomLeft, Theme.Gap, ChipsY).As(out var level),
            Chip("Power", _power.Value, _power.Delta).Pin(Anchors.BottomRight, -Theme.Gap, ChipsY).As(out var power),
            Ui.Button("Select", ButtonLook.Gain).Wide(380).Pin(Anchors.Bottom, 0, ChipsY).As(out var select),
            Ui.Column(Theme.Gap, Stats(), Actions(priceToCome, out var buy, out var lockNote, out var maxed))
                .Across(Anchors.Bottom, Theme.Margin, Theme.Gap));
        // Details and the coming-soon layer are siblings, so either can be off while the other
        // shows.
        var window = Ui.Layer("Hangar",
            Ui.Picture(Plates.Falloff).Tinted(Theme.Night).Across(Anchors.Top).Tall(560),
            Ui.Box().Named("Turntable").Stretch(0, 340, 0, DeckHeight).With(ScrollEffect),
            Deck(out var icons),
            details,
            ComingSoon().As(out var comingSoon),
            Ui.BackButton().Pin(Anchors.TopLeft, Theme.Gap, TitleY).As(out var back));
        back.Holding(MenuTutorial.LeaveHangar());
        _soft.Button.Holding(MenuTutorial.Upgrade());

        // Needs the inner row that Deck gives out, so it can be made only after the window.
        Creator = icons.Add(new HangarPlaneCreator(icons, HangarIcons.Aircraft, HangarIcons.ComingSoon, fakeIconCount: 1));
        // The window is made inactive, so building it does not open it. Node.Add returns the
        // component it added, which is how View gets the view and not the window.
        View = window.Blocking().With(new AudioOpenWindow()).Inactive().Node.Add(new MainMenuHangarView
        {
            HidedObjects = covered,
            ShowedObjects = [stage.Root],
            CloseButton = back,
            ModelElements = stage.Models,
            RotationTarget = stage.RotationTarget,
            Heroes = heroes,
            RarityBgs = rarities,
            InactiveBg = locked,
            NameText = _name,
            Health = _health,
            Damage = _damage,
            SuperDamage = _superDamage,
            Power = _power,
            PowerObjects = [power],
            LevelShowElements = [level],
            CurrentLevelText = _level,
            MaxLevelText = _maxLevel,
            EndLevelsText = maxed,
            SoftUpgrade = _soft,
            HardUpgrade = _hard,
            SelectButton = select,
            BuyButton = buy,
            BuyPrice = _buyPrice,
            BuyLockedButtonObj = lockNote,
            BuyLockedPrice = _lockedPrice,
            BuyCurrencyIcons = _priceIcons,
            ReachLevel = _lockText,
            FakeView = comingSoon,
            FakeModels = [stage.Covered],
            Roots = [details, stage.ModelsRoot],
        });
    }

    /// <summary>
    /// Set by an initialiser, so it exists before the constructor body hangs it on the turntable
    /// box.
    /// </summary>
    public PlaneScrollEffect ScrollEffect { get; } = new() { ShowsState = false };
    public HangarPlaneCreator Creator { get; }
    public MainMenuHangarView View { get; }

    /// <summary>
    /// Static because field initialisers call it, and they cannot use instance members. The second
    /// label is the smaller green figure beside the value.
    /// </summary>
    private static Stat NewStat(Color color) =>
        new(Ui.Text("", Figure with { Color = color }), Ui.Text("", Figure with { Size = 34, Color = Theme.Green }));

    private static Upgrade NewUpgrade(string name, ButtonLook look, Sprite currency)
    {
        var (levels, price) = (Ui.Text("", look.SmallText), Ui.Text("", look.Text));
        var button = Ui.Button(look, Ui.Icon(Icons.Upgrade, 84), Ui.Column(-2, levels, Ui.Amount(currency, price)).Wide(230));
        return new(button.Named(name).FillWidth().Tall(ActionHeight), levels, price);
    }

    private static HeroesIdProvider[] Heroes(SceneObject priceToCome)
    {
        // It comes only with its offer, so it has no price to show.
        var aurora = Hero("aurora", Icons.SuperMode, "Laser beams");
        aurora.Node.Add(new BackgroundDisabler([priceToCome]));
        return
        [
            Hero("kestrel", Icons.Damage, "Fan guns"),
            Hero("harrier", Icons.Rocket, "Homing missiles"),
            Hero("bastion", Icons.Target, "Tracking turrets"),
            Hero("lancer", Icons.Flame, "Piercing shots"),
            aurora,
        ];
    }

    private static HeroesIdProvider Hero(string id, Sprite icon, string role) =>
        Ui.Amount(icon, Ui.Text(role, Theme.Number with { Size = 36, Face = FontFace.Bold })).Node.Add(new HeroesIdProvider(id));

    private static StackLayout Heading(Label name, params ReadOnlySpan<SceneObject> tags) =>
        Ui.Column(0, name, Ui.Row(CardGap, tags)).Across(Anchors.Top, TitleY, 160);

    private static StackLayout Chip(string caption, Label value, Label aside) =>
        Ui.Column(0, Ui.Text(caption, Theme.Caption), Ui.Row(6, value, aside))
            .Sized(270, Theme.ButtonHeight).On(Plates.SlantedGlass);

    private static Image Deck(out SceneObject icons)
    {
        var row = Ui.Row(CardGap).Padded(Theme.Gap + 2, Theme.Gap);
        icons = row;
        return Ui.Picture(Plates.Page).Across(Anchors.Bottom).Tall(DeckHeight).Holding(
            Ui.Picture(Plates.Rule).Tinted(Theme.Cyan).Across(Anchors.Top, 2, -200).Tall(5),
            Ui.SideScroll(row).Across(Anchors.Top, -6));
    }

    private static StackLayout StatCard(Sprite icon, string caption, Stat stat) =>
        Ui.Row(CardGap,
                Ui.Icon(icon, 84),
                Ui.Column(0, Ui.Text(caption, Theme.Caption), Ui.Row(8, stat.Value, stat.Delta))
                    .Aligned(Anchors.Left).FillWidth())
            .Padded(20, 0, 10, 0).FillWidth().Tall(StatHeight).On(Plates.Card);

    private static StackLayout Notice(params ReadOnlySpan<SceneObject> content) =>
        Ui.Row(CardGap, content).Padded(Theme.Margin, 0).FillWidth().Tall(ActionHeight).On(Plates.Well);

    /// <summary>
    /// Shows three of the four stats; _power has its own chip above the deck.
    /// </summary>
    private StackLayout Stats() => Ui.Row(CardGap,
        StatCard(Icons.Heart, "Health", _health),
        StatCard(Icons.Damage, "Damage", _damage),
        StatCard(Icons.SuperMode, "Super", _superDamage)).FillWidth();

    /// <summary>The view shows the two upgrades, or one of the others.</summary>
    private StackLayout Actions(SceneObject priceToCome, out Button buy, out StackLayout lockNote, out StackLayout maxed)
    {
        buy = Ui.Button(ButtonLook.Main, Ui.Text("Unlock", Price), Ui.Box().Wide(Theme.Gap), PriceIcons(84), _buyPrice)
            .Named("Buy").Sized(760, ActionHeight);
        lockNote = Notice(Ui.Icon(Icons.Lock, 96), _lockText, priceToCome);
        maxed = Notice(Ui.Icon(Icons.Trophy, 96), Ui.Text("Fully upgraded", Theme.Heading with { Color = Theme.Gold }));
        return Ui.Row(Theme.Gap, _soft.Button, _hard.Button, buy, lockNote, maxed).FillWidth().Tall(ActionHeight);
    }

    /// <summary>A badge, which switches on the hall's lights in its colour while it is shown.</summary>
    private SceneObject Grade(string name, Color color) => Ui.Badge(name, color).With(new Switch(_stage.AddLights(color)));

    private UiRect ComingSoon()
    {
        var words = Ui.Paragraph("No peeking under the tarpaulin, pilot. She is not ready to fly yet.").Aligned(Anchors.Left);
        // Takes the same places as details: a heading at the top, and a notice as tall as the
        // stats and actions together, 150 + 156 = 306 plus the gap. The empty 270 box keeps the
        // words clear of the mechanic, who is pinned to the corner.
        return Ui.Layer("Coming soon",
            Heading(Ui.Text("Classified", Name), Grade("Coming soon", Theme.Steel)),
            Notice(Ui.Box().Wide(270), words).Holding(Ui.Icon(Portraits.Mechanic, 320).Pin(Anchors.BottomLeft, 0, 3))
                .Across(Anchors.Bottom, Theme.Margin, Theme.Gap).Tall(StatHeight + Theme.Gap + ActionHeight)).Inactive();
    }

    /// <summary>
    /// The three pictures are stretched over one square, so they lie on top of each other and read
    /// properly only while one is active. Each call also adds its three to _priceIcons and clears
    /// nothing, so icons made earlier stay listed.
    /// </summary>
    private UiRect PriceIcons(float side)
    {
        (CurrencyType Currency, SceneObject Icon)[] icons =
        [
            (CurrencyType.Soft, Ui.Picture(Icons.Coin).Stretch()),
            (CurrencyType.Hard, Ui.Picture(Icons.Gem).Stretch()),
            (CurrencyType.Energy, Ui.Picture(Icons.Energy).Stretch()),
        ];
        _priceIcons.AddRange(icons);
        return Ui.Box([.. icons.Select(each => each.Icon)]).Sized(side);
    }

    /// <summary>
    /// Ties the target to the enabled state of the badge it sits on, so the lights change with the
    /// badges and need no call of their own.
    /// </summary>
    private sealed class Switch(SceneObject target) : Component
    {
        protected override void OnEnabled() => target.SetActive(true);

        protected override void OnDisabled() => target.SetActive(false);
    }
}
