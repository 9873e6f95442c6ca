namespace Galewing.Game.MainMenu;

/// <summary>The window that a button of the main screen asks for.</summary>
public enum MainMenuWindowType : byte { MainMenu, ChapterMap, Settings, ShopEnergy, ShopHard, ShopSoft, Task }
