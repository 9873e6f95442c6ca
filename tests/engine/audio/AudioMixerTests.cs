/*
 * Listens to the mixer by rendering it and looking at the last sample. The sounds are steady, so
 * that sample tells how many are playing and how loud: one at full volume gives Level, two give
 * twice that. Time in the mixer moves on by what Hear renders, which lets the tests place
 * themselves exactly within a sound or a fade. Play prepares the bank first, since an effect
 * without a clip is not kept waiting.
 */
namespace Galewing.Tests;

public sealed class AudioMixerTests
{
    private const float Level = 0.25f;

    private readonly SoundBank _bank = new(
    [
        new SoundEvent("tone", OneSteadySecond) { FadeOut = 0.4f },
        new SoundEvent("music", OneSteadySecond) { Group = SoundGroup.Music, Loops = true },
        new SoundEvent("piece", ThreeSteadySeconds) { Group = SoundGroup.Music, FadeOut = 0.4f },
    ]);

    private readonly AudioMixer _mixer;

    public AudioMixerTests() => _mixer = new AudioMixer(() => _bank);

    [Fact]
    public void Starting_an_instance_again_restarts_it_while_one_shots_layer()
    {
        var tone = Play("tone");
        Hear(0.8f);
        tone.Start();
        // The two stretches make 1.6 seconds, longer than the tone, so it can still be heard only
        // because it began again.
        Assert.Equal(Level, Hear(0.8f), 0.001f);

        _mixer.PlayOneShot("tone");
        Assert.Equal(2 * Level, Hear(0.1f), 0.001f);
        Assert.Equal(0, Hear(1));
    }

    [Theory]
    [InlineData(StopMode.Immediate, 0)]
    [InlineData(StopMode.AllowFadeOut, Level / 4)]
    public void A_stop_cuts_or_fades(StopMode mode, float halfwayThroughTheFade)
    {
        var tone = Play("tone");
        Hear(0.1f);
        tone.Stop(mode);
        Assert.Equal(halfwayThroughTheFade, Hear(0.2f), 0.005f);
        // By now the fade has had 0.41 seconds. The tone itself would have lasted a second, so the
        // silence comes from the stop.
        Assert.Equal(0, Hear(0.21f));
    }

    [Fact]
    public void A_paused_instance_keeps_its_place()
    {
        var tone = Play("tone");
        Hear(0.5f);
        tone.IsPaused = true;
        Assert.Equal(0, Hear(2));
        tone.IsPaused = false;
        // 0.5 and 0.4 seconds leave a tenth of the tone to play. Had the pause used up time, it
        // would have been over long ago.
        Assert.Equal(Level, Hear(0.4f), 0.001f);
        Assert.Equal(0, Hear(0.2f));
    }

    [Fact]
    public void Each_group_has_its_own_volume_and_music_loops()
    {
        _mixer.GetVolumeControl(AudioMixer.MusicControlPath).Volume = 0.2f;
        Play("music");
        Play("tone");
        // Music at 0.2 × 0.25 = 0.05 and the untouched tone at 0.25. Three seconds on, the tone
        // has ended and the one-second music is still looping.
        Assert.Equal(0.3f, Hear(0.5f), 0.001f);
        Assert.Equal(0.05f, Hear(3), 0.001f);
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_takes_the_voice_of_the_music()
    {
        Play("music");
        Hear(0.1f);
        for (var i = 0; i < 3 * AudioMixer.MaxVoices; i++)
            _mixer.PlayOneShot("tone");

        var samples = new float[AudioMixer.SampleRate];
        _mixer.Render(samples);
        Assert.InRange(samples.Max(), 0.8f, 0.9f);
        Assert.Equal(Level, Hear(2), 0.001f);
    }

    [Fact]
    public void A_piece_that_plays_once_outlasts_a_flood_of_sounds_and_gives_way_to_the_next_music()
    {
        Play("piece");
        Hear(0.1f);
        for (var i = 0; i < 3 * AudioMixer.MaxVoices; i++)
            _mixer.PlayOneShot("tone");
        Assert.Equal(Level, Hear(2), 0.001f);

        Play("music");
        // The piece has faded for 0.2 of its 0.4 seconds and adds a quarter of its level to the
        // new music. It is only 2.3 seconds into its three, so it has not run out by itself.
        Assert.Equal(Level + Level / 4, Hear(0.2f), 0.005f);
        Assert.Equal(Level, Hear(0.21f), 0.001f);
    }

    [Fact]
    public void Playing_synthesises_nothing_and_only_music_waits_for_its_clip()
    {
        _mixer.CreateInstance("music").Start();
        _mixer.PlayOneShot("tone");
        _mixer.PlayOneShot("piece");
        Assert.Equal(0, Hear(0.1f));
        Assert.All(_bank.Events, sound => Assert.Null(sound.Clip));

        _bank.Prepare();
        // The started music and the piece, which is in the music group too, come in once their
        // clips exist. The tone was dropped; had it waited, this would be three times Level.
        Assert.Equal(2 * Level, Hear(0.1f), 0.001f);
    }

    private static AudioClip OneSteadySecond() => new([.. Enumerable.Repeat(short.MaxValue, AudioMixer.SampleRate)], 1, Level);

    private static AudioClip ThreeSteadySeconds() =>
        new([.. Enumerable.Repeat(short.MaxValue, 3 * AudioMixer.SampleRate)], 1, Level);

    private SoundInstance Play(string path)
    {
        _bank.Prepare();
        var instance = _mixer.CreateInstance(path);
        instance.Start();
        return instance;
    }

    private float Hear(float seconds)
    {
        // Channels are multiplied in after the cast, so the buffer holds whole frames.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        _mixer.Render(samples);
        return samples[^1];
    }
}
