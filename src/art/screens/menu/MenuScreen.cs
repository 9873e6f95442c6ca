/*
 * Puts the whole menu together over a world that is passed in. Create makes the screens and
 * windows, stacks them in one canvas from the bottom up, and then fills a MainMenuViewsProvider.
 * Views that the screens do not return are looked up in the finished tree, and the tutorial's
 * controller is made from the cues found there. So anything to be found that way must be in the
 * canvas before the provider is made.
 */
namespace Galewing.Art.Screens;

/// <summary>The main menu's whole interface, from the bottom up: the main screen, pages, the resource bar, windows.</summary>
public static class MenuScreen
{
    /// <param name="world">What is seen behind the main screen; it rests while a page covers it.</param>
    public static MainMenuViewsProvider Create(SceneObject world, HangarStage stage)
    {
        // Inactive children count too, so an aircraft or place that is switched off at this moment
        // is not lost to the menu.
        var home = HomeScreen.Create(
            [.. world.GetAllInChildren<HangarPlaneViewData>(includeInactive: true)], HomePatrol.PlacesOf(world));
        // One array is shared by the map, the bank, the hangar and the tasks, so they all rest the
        // same things. It holds the home screen, which must therefore be made first.
        SceneObject[] backgrounds = [world, home.Node];
        var map = MapScreen.Create();
        var bank = BankScreen.Create();
        var hangar = new HangarScreen(stage, backgrounds);
        var tasks = TasksScreen.Create(backgrounds);
        var bar = ResourceBar.Create(hasShortcuts: true);
        var mission = MissionScreen.Create();
        var wallOffer = WallScreens.CreateOffer();
        var settings = SettingsScreen.Create();
        var energyStore = CreateEnergyStore();
        var buyResource = ShortageScreens.BuyResource();
        var confirmation = ShortageScreens.Confirmation();
        var progress = LoadingScene.CreateScreen().Inactive().Node.Require<LoadingProgressView>();
        map.Node.Add(new BackgroundDisabler(backgrounds));
        // BelowBar insets the page by the bar's height and adds a blocking navy strip of that
        // height above its top edge, so the strip fills the space behind the bar.
        bank.Node.Require<UiRect>().BelowBar().With(new BackgroundDisabler(backgrounds));

        // The resource bar comes after the pages and before the windows, so it stays in sight over
        // a page but lies under a window.
        var canvas = Ui.Canvas("Menu", SortOrders.Screen,
            home.Node, map.Node, bank.Node, hangar.View.Node, tasks.Node, bar.Node,
            mission.Node, wallOffer.Node, settings.Node, energyStore.Node,
            buyResource.Node, confirmation.Node, progress.Node).Node;
        return canvas.Add(new MainMenuViewsProvider
        {
            MainMenuView = home,
            PlayButtonView = Part<MainMenuPlayButtonView>(),
            PlayerResourcesView = bar,
            ProgressView = progress,
            LevelInfoShortView = Part<LevelInfoShortView>(),
            ChapterMapView = map,
            MissionStartView = mission,
            TipView = Part<TipView>(),
            ModalView = wallOffer,
            Settings = settings,
            Bank = bank,
            BuyResourceView = buyResource,
            BuyResourceConfirmationView = confirmation,
            TasksView = tasks,
            MainMenuHangarView = hangar.View,
            HangarPlaneCreator = hangar.Creator,
            PlaneScrollEffect = hangar.ScrollEffect,
            TestSelectLocationView = Part<TestSelectLocationView>(),
            TutorialViewsController = canvas.Add(MenuTutorial.CreateController(canvas)),
            EnergyStore = energyStore,
        });

        // Single throws when it finds none or more than one. The canvas must hold exactly one of
        // each type asked for, so a second LevelInfoShortView on any screen, even an inactive one,
        // would stop the menu from being built.
        T Part<T>() where T : Component => canvas.GetAllInChildren<T>(includeInactive: true).Single();
    }

    /// <summary>Moves a page down from under the resource bar, and gives the bar a ground.</summary>
    public static UiRect BelowBar(this UiRect page) => page.Stretch(0, ResourceBar.Height, 0, 0).Holding(
        Ui.Picture(null).Tinted(Theme.Navy).Across(Anchors.Top, ResourceBar.Height).Tall(ResourceBar.Height).Blocking());

    private static MainMenuMockView CreateEnergyStore()
    {
        var window = Ui.Window("Energy", Ui.CloseButton().As(out var close),
            Ui.Icon(Icons.Energy, 200),
            Ui.Paragraph("Each mission costs energy. It comes back by itself, also while you are away."));
        var view = window.Inactive().Node.Add(new MainMenuMockView());
        // Subscribed here, as the view is not given the button.
        close.Clicked.Subscribe(view.Dispose);
        return view;
    }
}
