namespace Galewing.Game.App;

/// <summary>Sounds when the slider on its object is let go, so that the player hears the volume just chosen.</summary>
public sealed class SliderAudioPlayer(string eventName = SliderAudioPlayer.EventNameDefault) : Component
{
    public const string EventNameDefault = "event:/UI/tap_tumbler";

    private readonly string _eventName = eventName;

    protected override void OnCreated() => Node.Get<Slider>()?.Released.Subscribe(() => Sound.PlayOneShot(_eventName));
}
