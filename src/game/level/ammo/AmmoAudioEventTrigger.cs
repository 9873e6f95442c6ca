/*
 * Picks the sound of a shot from the shooter's layer, the super mode state and the ammunition, and
 * sends it to the audio event as a play or stop request. It keeps no record of what is playing, so
 * StopAmmoAudio sends its stops whether or not a shot was heard.
 */
namespace Galewing.Game.Levels;

/// <summary>Sounds the player's shots.</summary>
public sealed class AmmoAudioEventTrigger(PlaneEventConstructor planeEventConstructor)
{
    private static readonly int PlayerAmmoLayer = Layers.Table.NumberOf(Layers.PlayerAmmo);

    public void TriggerAmmoAudio(
        in AmmoSpawnInfo info,
        ReactiveEvent<AudioContext> onAudioPlay,
        AudioConfig audioConfig,
        PlayerSuperModePm.SuperModeState superModeState)
    {
        if (info.layer != PlayerAmmoLayer)
            return;

        // Super mode overrides the kind of ammunition. The two transformation states count as
        // ordinary flight, so shots fired during them still sound by ammoId.
        var sound = superModeState == PlayerSuperModePm.SuperModeState.SuperMode
            ? AudioEventsType.PlayerSupermodeShot
            : planeEventConstructor.FindEvent(audioConfig.PowerfullProjectiles.Contains(info.ammoId)
                ? PlaneEventConstructor.ActionType.ShotPowerful
                : PlaneEventConstructor.ActionType.Shot);
        onAudioPlay.Notify(AudioContext.Play(sound));
    }

    public void StopAmmoAudio(ReactiveEvent<AudioContext> onAudioPlay)
    {
        onAudioPlay.Notify(AudioContext.Stop(planeEventConstructor.FindEvent(PlaneEventConstructor.ActionType.Shot)));
        onAudioPlay.Notify(AudioContext.Stop(AudioEventsType.PlayerSupermodeShot));
    }
}
