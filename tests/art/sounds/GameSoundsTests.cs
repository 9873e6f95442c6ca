/*
 * Renders the game's sounds to samples and measures them: peaks, joins, loudness over time, and
 * balance in a mixed fight. Most tests fetch a sound from the bank by event type and make it
 * whole; the pieces are also compared with their streamed form.
 */
namespace Galewing.Tests;

public sealed class GameSoundsTests
{
    private static readonly AudioEventsMap Paths = new();

    [Fact]
    public void Every_event_has_a_sound_of_its_own_that_is_audible_and_ends_without_a_click()
    {
        // The first enum value is skipped. Two events sharing a sound would bring the distinct
        // count below 69.
        var sounds = Enum.GetValues<AudioEventsType>().Skip(1).Select(type => GameSounds.Bank.Get(Paths.GetEvent(type)));
        Assert.Equal(69, sounds.Distinct().Count());

        Assert.All(GameSounds.Bank.Events.Where(sound => !sound.Loops), sound =>
        {
            var clip = sound.Prepare().MakeWhole();
            Assert.InRange(Enumerable.Range(0, clip.Frames).Max(frame => MathF.Abs(clip[frame].X)), 0.02f, 0.81f);
            // Both ends must be almost silent, as a jump from or to silence is heard as a click.
            Assert.True(clip[0].Length() + clip[clip.Frames - 1].Length() < 0.002f, sound.Path);
        });
    }

    [Theory]
    [InlineData(AudioEventsType.MainMenuMusic)]
    [InlineData(AudioEventsType.LevelMusic)]
    public void A_theme_lasts_a_minute_and_its_seam_is_as_smooth_as_what_leads_up_to_it(AudioEventsType theme)
    {
        var clip = GameSounds.Bank.Get(Paths.GetEvent(theme)).Prepare().MakeWhole();
        // The largest jump between neighbouring frames in the last 200 sets the limit for the jump
        // from the last frame back to the first.
        var largestStep = Enumerable.Range(clip.Frames - 200, 200).Max(frame => Vector2.Distance(clip[frame], clip[frame - 1]));

        Assert.True(clip.Seconds >= 60);
        Assert.InRange(Vector2.Distance(clip[0], clip[clip.Frames - 1]), 0, largestStep);
    }

    [Theory]
    [InlineData(AudioEventsType.MissionComplete)]
    [InlineData(AudioEventsType.MissionDefeat)]
    public void The_music_of_a_levels_end_says_it_first_and_then_stays_quietly_under_the_results(AudioEventsType ending)
    {
        var clip = GameSounds.Bank.Get(Paths.GetEvent(ending)).Prepare().MakeWhole();
        // Ten times the logarithm of the mean square, so half the power reads about 3 dB lower.
        double Decibels(float from, float to)
        {
            var frames = Enumerable.Range((int)(from * AudioMixer.SampleRate), (int)((to - from) * AudioMixer.SampleRate));
            return 10 * Math.Log10(frames.Average(frame => clip[frame].LengthSquared()));
        }

        // At least ten seconds, which the window from 6 to 10 below relies on.
        Assert.InRange(clip.Seconds, 10, 20);
        Assert.True(Decibels(0, 3) > Decibels(6, 10) + 2, $"{Decibels(0, 3):0.0} dB, then {Decibels(6, 10):0.0} dB");
        // With the opening at -20 dB, the later part must lie between -32 and -22.
        Assert.True(Decibels(6, 10) > Decibels(0, 3) - 12);
    }

    public static TheoryData<int> Pieces => [.. Enumerable.Range(0, GameSounds.Pieces.Count)];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_made_while_it_plays_is_its_whole_recording_to_the_last_sample_at_the_gain_that_its_loudness_asks_for(
        int index)
    {
        var piece = GameSounds.Pieces[index];
        // Recording whole works out the gain that the wanted loudness needs, but streaming must be
        // told it beforehand. The stored gain must therefore match exactly, and the failure
        // message prints the value in full so it can be copied.
        var whole = piece.Write().Record(piece.Decibels, piece.Loops);
        var streamed = piece.Write().Stream(piece.Type.ToString(), piece.Gain, piece.Loops).MakeWhole();

        Assert.True(whole.Gain == piece.Gain, $"{piece.Type} needs a gain of {whole.Gain:R}");
        Assert.Equal(whole.Frames, streamed.Frames);
        for (var frame = 0; frame < whole.Frames; frame++)
        {
            // Exact comparison, since a stream must not drift from the recording even by rounding.
            if (whole[frame] != streamed[frame])
                Assert.Fail($"{piece.Type} differs at frame {frame}: {whole[frame]} made whole, {streamed[frame]} made in pieces.");
        }
    }

    [Fact]
    public void A_busy_fight_is_no_louder_than_its_music_and_not_lost_under_it()
    {
        static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

        var music = Decibels(BusyFight.Record(musicVolume: 1, soundVolume: 0));
        // Each side is recorded with the other muted. Music at -20 dB allows sounds from -26 to
        // -19.
        Assert.InRange(Decibels(BusyFight.Record(musicVolume: 0, soundVolume: 1)), music - 6, music + 1);
    }
}
