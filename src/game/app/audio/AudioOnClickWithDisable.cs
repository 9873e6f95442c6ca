namespace Galewing.Game.App;

/// <summary>Sounds each click of a button, and refuses audibly while the button is greyed.</summary>
public sealed class AudioOnClickWithDisable(
    Button button,
    string eventName = AudioOnClickPlayer.EventNameDefault,
    string disableSound = AudioOnClickWithDisable.DisableEventNameDefault) : AudioOnClickPlayer(eventName)
{
    public const string DisableEventNameDefault = "event:/UI/tap_failed";

    private readonly Button _button = button;
    private readonly string _disableSound = disableSound;

    public override void PlayOnClick()
    {
        if (_button.IsInteractable)
            base.PlayOnClick();
        else
            Sound.PlayOneShot(_disableSound);
    }
}
