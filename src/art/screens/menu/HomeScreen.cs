/*
 * Builds the main screen and returns its MainMenuView. Create makes the tiles, the summary and the
 * play button, stacks them in one layer with the offers and the level picker, and maps each window
 * type to the button that opens it. The play area, the summary and the picker carry views of their
 * own, which the menu's builder later finds by searching the tree. The tutorial's invitations are
 * put inside the buttons here, and their rules are made once the whole menu stands.
 */
namespace Galewing.Art.Screens;

/// <summary>The main screen: the game's name, the chapter, Play and the ways to the windows.</summary>
public static class HomeScreen
{
    private const float TileHeight = 196;
    private const float PlayHeight = 184;

    /// <param name="places">Behind the screen, one for each chapter.</param>
    public static MainMenuView Create(IReadOnlyList<HangarPlaneViewData> aircraft, IReadOnlyList<SceneObject> places)
    {
        // Offsets from a top corner are negative to go down, and here to go left: the button's top
        // lies 12 units below the resource bar.
        var settings = Ui.IconButton(Icons.Gear).Named("Settings").Pin(Anchors.TopRight, -Theme.Gap, -ResourceBar.Height - 12);
        var hangar = Tile("Hangar", Icons.Hangar).Holding(MenuTutorial.Hangar());
        var map = Tile("Map", Icons.Map);
        // Starts inactive and carries the cue from TasksGate. The rule that
        // MenuTutorial.CreateController makes from that cue activates the tile.
        var tasks = Tile("Tasks", Icons.Tasks).Holding(MenuTutorial.Tasks()).With(MenuTutorial.TasksGate()).Inactive();
        var bank = Tile("Bank", Icons.Shop);
        var dock = Ui.Column(Theme.Gap + 8,
            CreateSummary(),
            CreatePlay(out var play, out var cost),
            Ui.Row(Theme.Gap, hangar, map, tasks, bank).FillWidth());

        // The two shaded pictures come first, to lie under the name and the dock. The offers, the
        // rating screen and the level picker follow the dock, so they lie over it.
        var screen = Ui.Layer("Home",
            Ui.Picture(Plates.Falloff).Tinted(Theme.Navy.WithAlpha(0.55f)).Across(Anchors.Top).Tall(260),
            Ui.Picture(Deep).Across(Anchors.Bottom).Tall(660),
            Wordmark.Create().Pin(Anchors.Top, 0, -ResourceBar.Height - 36),
            settings,
            dock.Across(Anchors.Bottom, Theme.Margin, Theme.Margin),
            OfferPanel.Create(iconsTop: 1400).Node,
            RateUsScreen.Create().Node,
            CreateLevelPicker());
        return screen.Node.Add(new MainMenuView
        {
            MissionCost = cost,
            PlayButton = play,
            AngarButton = hangar,
            BgElements = aircraft,
            Places = places,
            WindowButtons = new Dictionary<MainMenuWindowType, Button>
            {
                [MainMenuWindowType.Settings] = settings,
                [MainMenuWindowType.ChapterMap] = map,
                [MainMenuWindowType.Task] = tasks,
                [MainMenuWindowType.ShopHard] = bank,
            },
        });
    }

    /// <summary>The amber button that starts a mission, with what that costs.</summary>
    public static Button PlayButton(out Label cost, float height)
    {
        // Text sizes follow the button's height. At a height of 184 the caption is 184 * 0.54 =
        // 99.36 and the price 184 * 0.28 = 51.52.
        var style = ButtonLook.Main.Text;
        var price = Ui.Amount(Icons.Energy, cost = Ui.Text("", Theme.Number with { Size = height * 0.28f }))
            .Padded(14, 6, 28, 6).On(Plates.Pill, style.OutlineColor.WithAlpha(0.55f));
        var caption = Ui.Text("Play", style with { Size = height * 0.54f });
        return Ui.Button(ButtonLook.Main, caption, Ui.Box().Wide(Theme.SmallGap), price).Named("Play").Tall(height);
    }

    /// <summary>
    /// Drawn at the first read and kept in the property's own field, so later reads share one
    /// sprite.
    /// </summary>
    private static Sprite Deep => field ??= Pen.Plate("deep", (pen, width, height) => pen.Fill(
        Figure.Box(0, 0, width, height), Ink.Down(Color.Hex(0x0A56B4, 0), Color.Hex(0x0A3C8C, 0.7f), Theme.Navy)));

    private static UiRect CreatePlay(out Button play, out Label cost)
    {
        // The invitation lies inside the button and so cannot show while the button is inactive.
        // At first the lock shows in its place.
        play = PlayButton(out cost, PlayHeight).Stretch().Holding(MenuTutorial.Play()).Inactive();
        var locked = Ui.Icon(Icons.Lock, 120).Pin(Anchors.Center);
        // The view sits on the box around both, not on the button, which starts inactive. The
        // box's fixed size keeps the dock from shifting when the button and the lock change
        // places.
        return Ui.Box(play, locked).Sized(720, PlayHeight).With(new MainMenuPlayButtonView(play, locked));
    }

    private static StackLayout CreateSummary()
    {
        // Fills the width that the two counts leave, which pushes them to the right end of the
        // row.
        var name = Ui.Text("", Theme.Heading with { Size = 44 }).FillWidth().Aligned(Anchors.Left);
        var (levels, stars) = (Ui.Text("", Theme.Number with { Size = 40 }), Ui.Text("", Theme.Number with { Size = 40 }));
        return Ui.Row(Theme.Gap, name, Ui.Amount(Icons.Flag, levels), Ui.Amount(Icons.Star, stars)).Named("Summary")
            .Padded(Theme.WideGap + 8, 0).Sized(840, 96).On(Plates.SlantedGlass)
            .With(new LevelInfoShortView(name, levels, stars, countFakeLevels: 0));
    }

    private static Button Tile(string name, Sprite icon) =>
        Ui.Column(0, Ui.Icon(icon, 116), Ui.Text(name, ButtonLook.Quiet.SmallText)).Named(name)
            .Padded(0, 0, 0, ButtonLook.Lip).FillWidth().Tall(TileHeight).On(ButtonLook.Quiet.Square).Clickable();

    private static UiRect CreateLevelPicker()
    {
        var open = Ui.SmallButton("Levels", ButtonLook.Quiet).Pin(Anchors.TopLeft, Theme.Gap, -ResourceBar.Height - 12);
        // The window starts inactive while the button that opens it stays in view. Both go to the
        // view on the layer around them.
        var window = Ui.Window("Level", Ui.CloseButton().As(out var close), Ui.Dropdown().As(out var levels)).Inactive();
        return Ui.Layer("Level picker", open, window).With(new TestSelectLocationView(window, levels, open, close));
    }
}
