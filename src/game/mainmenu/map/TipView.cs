namespace Galewing.Game.MainMenu;

/// <summary>A line of advice over the map.</summary>
public sealed class TipView(Label description) : Component
{
    public void ShowInfo(string text) => description.Text = text;
}
