/*
 * Fires a one-shot directly through Sound, outside AudioPlayer's instance map, so Stop and
 * PauseAll requests do not reach it.
 */
namespace Galewing.Game.App;

/// <summary>Sounds each time its window is shown.</summary>
public sealed class AudioOpenWindow(string eventName = AudioOpenWindow.EventNameDefault) : Component
{
    public const string EventNameDefault = "event:/UI/open_swoosh";

    private readonly string _eventName = eventName;

    protected override void OnEnabled() => Sound.PlayOneShot(_eventName);
}
