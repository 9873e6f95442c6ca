namespace Galewing.Game.App;

/// <summary>A request to start or stop one sound, or to pause or resume them all.</summary>
public record struct AudioContext
{
    public AudioEventsType Type { get; set; }
    public AudioActionType ActionType { get; set; }
    public StopMode StopMode { get; set; }

    public static AudioContext Play(AudioEventsType type) => new() { Type = type, ActionType = AudioActionType.Play };

    public static AudioContext Stop(AudioEventsType type, StopMode mode = StopMode.AllowFadeOut) =>
        new() { Type = type, ActionType = AudioActionType.Stop, StopMode = mode };
}

/// <summary>What an <see cref="AudioContext"/> asks for.</summary>
public enum AudioActionType : byte
{
    Play,
    Stop,
    PauseAll,
    UnpauseAll,
}
