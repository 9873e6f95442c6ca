/*
 * Gathers the views of the main menu in one object, so that code which opens a window can take
 * what it needs from here. It holds no logic, and as the properties are required and init-only,
 * whoever creates it must supply them all.
 */
namespace Galewing.Game.MainMenu;

/// <summary>Every view of the main menu's scene.</summary>
public sealed class MainMenuViewsProvider : Component
{
    public required MainMenuView MainMenuView { get; init; }
    public required MainMenuPlayButtonView PlayButtonView { get; init; }
    public required PlayerResourcesView PlayerResourcesView { get; init; }
    public required LoadingProgressView ProgressView { get; init; }
    public required LevelInfoShortView LevelInfoShortView { get; init; }
    public required ChapterMapView ChapterMapView { get; init; }
    public required MissionStartView MissionStartView { get; init; }
    public required TipView TipView { get; init; }
    public required ModalView ModalView { get; init; }
    public required SettingsView Settings { get; init; }
    public required BankView Bank { get; init; }
    public required BuyResourceView BuyResourceView { get; init; }
    public required BuyResourceConfirmationView BuyResourceConfirmationView { get; init; }
    public required TasksView TasksView { get; init; }
    /// <summary>
    /// MainMenuHangarEntity binds this same instance at each opening and disposes it at each close,
    /// so it has to work again after a disposal.
    /// </summary>
    public required MainMenuHangarView MainMenuHangarView { get; init; }
    /// <summary>
    /// Belongs to the scene and not to one opening, which lets its icons be reused.
    /// </summary>
    public required HangarPlaneCreator HangarPlaneCreator { get; init; }
    public required PlaneScrollEffect PlaneScrollEffect { get; init; }
    public required TestSelectLocationView TestSelectLocationView { get; init; }
    public required TutorialViewsController TutorialViewsController { get; init; }
    public required MainMenuMockView EnergyStore { get; init; }
}
