/*
 * Renders thirty seconds of level music with randomly timed fight sounds over it, without playing
 * anything aloud. Each sound gets one instance on a single mixer, and time advances in ticks:
 * first the sounds due in a tick are started, then that tick's stretch of the buffer is rendered.
 */
using static Galewing.Game.App.AudioEventsType;

namespace Galewing.Workbench;

/// <summary>The sounds of a level's climax, as thick as they ever come, for judging the mix.</summary>
public static class BusyFight
{
    private const int Seconds = 30;
    private const int TicksPerSecond = 50;

    /// <summary>
    /// Average starts per second. Each tick starts a sound at most once, so a rate above
    /// TicksPerSecond would have no further effect.
    /// </summary>
    private static readonly (AudioEventsType Sound, float PerSecond)[] Noises =
    [
        (PlayerShot, 10), (PlayerShotPowerful, 3), (EnemyAttackBallisticSmall, 5), (EnemyAttackBallistic, 2),
        (EnemyAttackEnergy, 3), (EnemyAttackRocket, 0.5f), (EnemyAttackRocketLoop, 0.5f), (CoinsCollect, 4),
        (EnemyDeadSmall, 1.5f), (EnemyDead, 0.7f), (EnemyDeadBig, 0.15f), (PlayerHit, 0.3f), (PlayerBombAbility, 0.05f),
        (DamageBoostPickup, 0.1f), (GreatFeedback, 0.05f),
    ];

    public static float[] Record(float musicVolume, float soundVolume)
    {
        var mixer = new AudioMixer(() => GameSounds.Bank);
        mixer.GetVolumeControl(AudioMixer.MusicControlPath).Volume = musicVolume;
        mixer.GetVolumeControl(AudioMixer.SoundControlPath).Volume = soundVolume;
        var noises = Array.ConvertAll(Noises, noise => (Instance: Prepare(mixer, noise.Sound), noise.PerSecond));
        Prepare(mixer, LevelMusic).Start();

        const int tickSamples = AudioMixer.SampleRate / TicksPerSecond * AudioMixer.Channels;
        var samples = new float[Seconds * TicksPerSecond * tickSamples];
        // The fixed seed repeats the same pattern of starts, so recordings at different volumes
        // can be compared.
        var random = new Random(1);
        for (var start = 0; start < samples.Length; start += tickSamples)
        {
            // The chance per tick is the rate divided by the ticks: 10 per second gives 10 / 50 =
            // 0.2, or about 300 starts in the whole recording.
            foreach (var noise in noises.Where(noise => random.NextSingle() < noise.PerSecond / TicksPerSecond))
                noise.Instance.Start();
            mixer.Render(samples.AsSpan(start, tickSamples));
        }

        return samples;
    }

    private static SoundInstance Prepare(AudioMixer mixer, AudioEventsType sound)
    {
        var path = new AudioEventsMap().GetEvent(sound);
        GameSounds.Bank.Get(path).Prepare().MakeWhole();
        return mixer.CreateInstance(path);
    }
}
