namespace Galewing.Engine.Audio;

/// <summary>How a playing sound ends when it is stopped.</summary>
public enum StopMode
{
    AllowFadeOut,
    Immediate,
}
