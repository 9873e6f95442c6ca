namespace Galewing.Game.MainMenu;

/// <summary>Something in the menu that stands for one aircraft: its model, or its icon.</summary>
public class HangarPlaneViewData(string id, params IReadOnlyList<Button> buttons) : Component
{
    public string Id { get; set; } = id;

    /// <summary>The buttons that bring the aircraft into focus.</summary>
    public IReadOnlyList<Button> Buttons => buttons;

    public BaseItem ItemData { get; set; } = new() { name = id };
}
