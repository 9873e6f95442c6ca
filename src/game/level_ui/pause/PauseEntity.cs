namespace Galewing.Game.LevelUi;

/// <summary>The pause of a level.</summary>
public sealed class PauseEntity : BaseDisposable
{
    [Flags]
    public enum State : byte { None = 0, Soft = 1, Hard = 2, UI = 4, Quitting = 8, NonFaded = 16 }
}
