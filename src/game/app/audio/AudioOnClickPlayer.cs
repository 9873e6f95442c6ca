namespace Galewing.Game.App;

/// <summary>Sounds each click of the control on its object.</summary>
public class AudioOnClickPlayer(string eventName = AudioOnClickPlayer.EventNameDefault) : Component
{
    public const string EventNameDefault = "event:/UI/tap_default";

    private readonly string _eventName = eventName;

    public virtual void PlayOnClick() => Sound.PlayOneShot(_eventName);

    protected override void OnCreated() => Node.Get<Control>()?.Tapped.Subscribe(PlayOnClick);
}
