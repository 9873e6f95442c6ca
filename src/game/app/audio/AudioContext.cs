namespace Galewing.Game.App;

/// <summary>A request to start or stop one sound, or to pause or resume them all.</summary>
public record struct AudioContext
{
    public AudioEventsType Type { get; set; }
    public ActionType ActionType { get; set; }
    public StopMode StopMode { get; set; }

    public static AudioContext Play(AudioEventsType type) => new() { Type = type, ActionType = ActionType.Play };

    public static AudioContext Stop(AudioEventsType type, StopMode mode = StopMode.AllowFadeOut) =>
        new() { Type = type, ActionType = ActionType.Stop, StopMode = mode };
}

/// <summary>What an <see cref="AudioContext"/> asks for.</summary>
public enum ActionType : byte
{
    Play,
    Stop,
    PauseAll,
    UnpauseAll,
}
