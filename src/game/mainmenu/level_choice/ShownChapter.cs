namespace Galewing.Game.MainMenu;

/// <summary>A chapter and its place in the list of chapters.</summary>
public readonly record struct ShownChapter(ChapterData Chapter, uint Index);
