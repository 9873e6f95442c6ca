namespace Galewing.Art.Screens;

/// <summary>The hangar: an aircraft on its stage, over the row of all of them, its figures and what can be bought.</summary>
public sealed class HangarScreen
{
    public const string SoftUpgradeName = "UpgradeSoft";
    public const string HardUpgradeName = "UpgradeHard";

    private const float DeckHeight = 650;
    private const float StatHeight = 150;
    private const float ActionHeight = 156;
    private const float ChipWidth = 270;
    private const float TitleY = -ResourceBar.Height - 12;

    private static readonly TextStyle Gain = Theme.Number with { Size = 34, Color = Theme.Green };

    private static readonly (string Id, Sprite Icon, string Role)[] Roles =
    [
        ("kestrel", Icons.Damage, "Fan guns"),
        ("harrier", Icons.Rocket, "Homing missiles"),
        ("bastion", Icons.Target, "Tracking turrets"),
        ("lancer", Icons.Flame, "Piercing lances"),
        ("aurora", Icons.SuperMode, "Laser beams"),
    ];

    private readonly HangarStage _stage;
    private readonly List<(CurrencyType Currency, SceneObject Icon)> _priceIcons = [];

    /// <param name="covered">What must be off while the hangar is open: the main screen and its scenery.</param>
    public HangarScreen(HangarStage stage, IReadOnlyList<SceneObject> covered)
    {
        _stage = stage;
        var rarities = Enum.GetValues<RarityType>().ToDictionary(rarity => rarity, rarity => Grade($"{rarity}", RewardIcon.ColorOf(rarity)));
        var locked = Grade("Locked", Color.Hex(0x59627A));
        HeroesIdProvider[] heroes = [.. Roles.Select(role => Hero(role.Id, role.Icon, role.Role))];
        var heading = Heading(Ui.Text("", Theme.Title with { Size = 96 }).As(out var name),
            [.. rarities.Values, locked, .. heroes.Select(hero => hero.Node)]);

        var (level, maxLevel) = (Ui.Text("", Theme.Number with { Size = 54 }), Ui.Text("", Theme.Small with { Face = FontFace.Bold }));
        var levelChip = Chip("Level", level, maxLevel).Pin(Anchors.BottomLeft, Theme.Gap, DeckHeight + Theme.Gap);
        var power = new MainMenuHangarView.Stat(Ui.Text("", Theme.Number with { Size = 54, Color = Theme.Gold }), Ui.Text("", Gain));
        var powerChip = Chip("Power", power.Value, power.Delta).Pin(Anchors.BottomRight, -Theme.Gap, DeckHeight + Theme.Gap);
        var select = Ui.Button("Select", ButtonLook.Gain).Wide(380).Pin(Anchors.Bottom, 0, DeckHeight + Theme.Gap);

        var stats = Ui.Row(Theme.SmallGap + 4,
            StatCard(Icons.Heart, "Health", out var health),
            StatCard(Icons.Damage, "Damage", out var damage),
            StatCard(Icons.SuperMode, "Super", out var superDamage)).FillWidth();
        var (soft, hard) = (Upgrade(SoftUpgradeName, ButtonLook.Main, Icons.Coin), Upgrade(HardUpgradeName, ButtonLook.Plain, Icons.Gem));
        soft.Button.Holding(MenuTutorial.Upgrade());
        var (buyPrice, lockedPrice) = (Ui.Text("", ButtonLook.Main.Text with { Size = 62 }), Ui.Text("", Theme.Number));
        var buy = Ui.Button(ButtonLook.Main, Ui.Text("Unlock", ButtonLook.Main.Text with { Size = 62 }), Ui.Box().Wide(Theme.Gap),
            PriceIcons(84), buyPrice).Named("Buy").Sized(760, ActionHeight);
        var lockText = Ui.Paragraph("", Theme.Body with { Face = FontFace.Bold }).Aligned(Anchors.Left);
        var lockNote = Notice(Ui.Icon(Icons.Lock, 96), lockText, PriceIcons(60), lockedPrice);
        var maxed = Notice(Ui.Icon(Icons.Trophy, 96), Ui.Text("Fully upgraded", Theme.Heading with { Color = Theme.Gold }));
        var actions = Ui.Row(Theme.Gap, soft.Button, hard.Button, buy, lockNote, maxed).FillWidth().Tall(ActionHeight);
        var details = Ui.Layer("Details", heading, levelChip, powerChip, select,
            Ui.Column(Theme.Gap, stats, actions).Across(Anchors.Bottom, Theme.Margin, Theme.Gap));

        var icons = Ui.Row(Theme.SmallGap + 4).Padded(Theme.Gap + 2, Theme.Gap);
        var deck = Ui.Picture(Plates.Page).Across(Anchors.Bottom).Tall(DeckHeight).Holding(
            Ui.Picture(Plates.Rule).Tinted(Theme.Cyan).Across(Anchors.Top, 2, -200).Tall(5),
            Ui.SideScroll(icons).Across(Anchors.Top, -6));
        var comingSoon = ComingSoon();
        var back = Ui.IconButton(Icons.Back).Named("Back").Pin(Anchors.TopLeft, Theme.Gap, TitleY)
            .Holding(MenuTutorial.LeaveHangar());
        var window = Ui.Layer("Hangar",
            Ui.Picture(Plates.Falloff).Tinted(Theme.Night).Across(Anchors.Top).Tall(560),
            Ui.Box().Named("Turntable").Stretch(0, 340, 0, DeckHeight).With(ScrollEffect),
            deck, details, comingSoon, back);

        Creator = icons.Node.Add(new HangarPlaneCreator(icons, HangarIcons.Aircraft, HangarIcons.ComingSoon, fakeIconCount: 1));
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
            NameText = name,
            Health = health,
            Damage = damage,
            SuperDamage = superDamage,
            Power = power,
            PowerObjects = [powerChip],
            LevelShowElements = [levelChip],
            CurrentLevelText = level,
            MaxLevelText = maxLevel,
            EndLevelsText = maxed,
            SoftUpgrade = soft,
            HardUpgrade = hard,
            SelectButton = select,
            BuyButton = buy,
            BuyPrice = buyPrice,
            BuyLockedButtonObj = lockNote,
            BuyLockedPrice = lockedPrice,
            BuyCurrencyIcons = _priceIcons,
            ReachLevel = lockText,
            FakeView = comingSoon,
            FakeModels = [stage.Covered],
            Roots = [details, stage.ModelsRoot],
        });
    }

    public PlaneScrollEffect ScrollEffect { get; } = new() { ShowsState = false };
    public HangarPlaneCreator Creator { get; }
    public MainMenuHangarView View { get; }

    private static StackLayout Heading(Label name, params ReadOnlySpan<SceneObject> tags) =>
        Ui.Column(0, name, Ui.Row(Theme.Gap - 4, tags)).Across(Anchors.Top, TitleY, 160);

    private static HeroesIdProvider Hero(string id, Sprite icon, string role) =>
        Ui.Amount(icon, Ui.Text(role, Theme.Number with { Size = 36, Face = FontFace.Bold })).Node.Add(new HeroesIdProvider(id));

    private static StackLayout Chip(string caption, Label value, Label aside) =>
        Ui.Column(0, Ui.Text(caption, Theme.Caption), Ui.Row(6, value, aside)).Sized(ChipWidth, Theme.ButtonHeight).On(Plates.SlantedGlass);

    private static StackLayout StatCard(Sprite icon, string caption, out MainMenuHangarView.Stat stat)
    {
        stat = new(Ui.Text("", Theme.Number with { Size = 52 }), Ui.Text("", Gain));
        var figures = Ui.Column(0, Ui.Text(caption, Theme.Caption), Ui.Row(8, stat.Value, stat.Delta)).Aligned(Anchors.Left).FillWidth();
        return Ui.Row(Theme.SmallGap + 4, Ui.Icon(icon, 84), figures).Padded(20, 0, 10, 0).FillWidth().Tall(StatHeight).On(Plates.Card);
    }

    private static MainMenuHangarView.Upgrade Upgrade(string name, ButtonLook look, Sprite currency)
    {
        var (levels, price) = (Ui.Text("", look.SmallText), Ui.Text("", look.Text));
        var button = Ui.Button(look, Ui.Icon(Icons.Upgrade, 84), Ui.Column(-2, levels, Ui.Amount(currency, price)).Wide(230));
        return new(button.Named(name).FillWidth().Tall(ActionHeight), levels, price);
    }

    private static StackLayout Notice(params ReadOnlySpan<SceneObject> content) =>
        Ui.Row(Theme.SmallGap + 4, content).Padded(Theme.Margin, 0).FillWidth().Tall(ActionHeight).On(Plates.Well);

    /// <summary>A badge, which switches on the hall's lights in its colour while it is shown.</summary>
    private SceneObject Grade(string name, Color color) => Ui.Badge(name, color).With(new Switch(_stage.AddLights(color)));

    private UiRect ComingSoon() => Ui.Layer("Coming soon",
        Heading(Ui.Text("Classified", Theme.Title with { Size = 96 }), Grade("Coming soon", Theme.Steel)),
        Ui.Row(Theme.Gap, Ui.Icon(Portraits.Mechanic, 300), Ui.Paragraph("No peeking under the tarpaulin, pilot. She is not ready to fly yet.")
                .Aligned(Anchors.Left))
            .Padded(Theme.Gap, 0, Theme.Margin, 0).Aligned(Anchors.Center).On(Plates.Well)
            .Across(Anchors.Bottom, Theme.Margin, Theme.Gap).Tall(StatHeight + Theme.Gap + ActionHeight)).Inactive();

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

    private sealed class Switch(SceneObject target) : Component
    {
        protected override void OnEnabled() => target.SetActive(true);

        protected override void OnDisabled() => target.SetActive(false);
    }
}
