namespace Galewing.Game.MainMenu;

/// <summary>One chapter's row on the map.</summary>
public sealed class ChapterView(Label name, IReadOnlyList<LevelIconView> levelIconViews) : Component
{
    public IReadOnlyList<LevelIconView> LevelIconViews => levelIconViews;

    /// <summary>Icons that only decorate the row, and never open a level.</summary>
    public IReadOnlyList<LevelIconView> FakeIconViews { get; init; } = [];

    public void ShowName(string text) => name.Text = text;
}
