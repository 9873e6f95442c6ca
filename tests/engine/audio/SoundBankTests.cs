/*
 * Checks how a SoundBank gets its sounds made: in what order, on how many threads, and what
 * happens when one fails. Prepare does the work on the thread that calls it, and returns when
 * nothing is left to make. Want, or playing a sound through the mixer, moves that sound forward in
 * the queue. Sounds marked IsMadeOnDemand hold Prepare back until they are asked for or
 * UnaskedAfter has passed. The makers here note their names or counts, which gives the tests the
 * order to compare.
 */
using System.Collections.Concurrent;

namespace Galewing.Tests;

public sealed class SoundBankTests : HostTest
{
    [Fact]
    public void A_sound_that_cannot_be_made_stays_silent_and_the_rest_are_made()
    {
        // The failing sound comes first, so the tone is made only if the bank carries on after the
        // exception.
        var bank = new SoundBank(
        [
            new SoundEvent("broken", () => throw new OutOfMemoryException("no room for the samples")),
            new SoundEvent("tone", () => new AudioClip([short.MaxValue], 1, 1)),
        ]);
        var mixer = new AudioMixer(() => bank);

        bank.Prepare();
        mixer.PlayOneShot("broken");
        var samples = new float[2 * AudioMixer.Channels];
        mixer.Render(samples);

        Assert.Null(bank.Get("broken").Clip);
        Assert.NotNull(bank.Get("tone").Clip);
        Assert.All(samples, sample => Assert.Equal(0, sample));
        // Taking the errors also clears them; left in place, they would fail the test when the
        // host is disposed.
        Assert.Contains(TakeErrors(), error => error.Contains("\"broken\" cannot be made", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sound_played_before_it_is_made_is_made_next()
    {
        var made = new List<string>();
        var bank = new SoundBank([.. "abc".Select(name => Tone(name.ToString(), () => made.Add(name.ToString())))]);
        var mixer = new AudioMixer(() => bank);

        // Nothing has been made yet, so this play is silent, but it puts c ahead of a and b.
        mixer.PlayOneShot("c");
        bank.Prepare();

        Assert.Equal(["c", "a", "b"], made);
    }

    [Fact]
    public void Threads_that_share_the_work_make_each_sound_once()
    {
        var counts = new int[200];
        // Interlocked, because the makers run on four threads at once. A sound made twice would
        // show as a count of 2.
        var bank = new SoundBank([.. Enumerable.Range(0, counts.Length).Select(i =>
            Tone($"tone {i}", () => Interlocked.Increment(ref counts[i])))]);
        // Asking for 150 twice must not get it made twice.
        foreach (var i in (int[])[150, 3, 150])
            bank.Want(bank.Get($"tone {i}"));

        var threads = Enumerable.Range(0, 4).Select(_ => new Thread(bank.Prepare)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(counts, count => Assert.Equal(1, count));
        Assert.All(bank.Events, sound => Assert.NotNull(sound.Clip));
    }

    [Fact]
    public void A_sound_made_on_demand_waits_until_it_is_asked_for_and_its_maker_waits_with_it()
    {
        // The maker's thread adds to this while the test's thread reads its count, hence a
        // concurrent queue.
        var made = new ConcurrentQueue<string>();
        var bank = new SoundBank(
        [
            Tone("a", () => made.Enqueue("a")),
            new SoundEvent("theme", () =>
            {
                made.Enqueue("theme");
                return new AudioClip([short.MaxValue], 1, 1);
            }) { IsMadeOnDemand = true },
            Tone("b", () => made.Enqueue("b")),
        ])
        { UnaskedAfter = TimeSpan.FromMinutes(1) };
        var maker = new Thread(bank.Prepare) { IsBackground = true };

        maker.Start();
        // Waits up to ten seconds for a and b, which are made first although theme stands between
        // them.
        for (var waited = 0; made.Count < 2 && waited < 1000; waited++)
            Thread.Sleep(10);
        // Kept for later instead of asserted at once, so that theme is asked for, and the maker
        // let go, even if the check is going to fail.
        var isWaiting = !maker.Join(TimeSpan.FromMilliseconds(100));
        bank.Want(bank.Get("theme"));

        Assert.True(isWaiting);
        Assert.True(maker.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal(["a", "b", "theme"], made);
    }

    [Fact]
    public void A_sound_made_on_demand_that_nobody_asks_for_is_made_all_the_same_a_while_after_the_rest()
    {
        var made = new ConcurrentQueue<string>();
        var bank = new SoundBank(
        [
            new SoundEvent("theme", () =>
            {
                made.Enqueue("theme");
                return new AudioClip([short.MaxValue], 1, 1);
            }) { IsMadeOnDemand = true },
            Tone("a", () => made.Enqueue("a")),
        ])
        { UnaskedAfter = TimeSpan.FromMilliseconds(50) };
        // Both threads may be waiting for the same theme when its time comes; one makes it and
        // both must return.
        var makers = new[] { new Thread(bank.Prepare) { IsBackground = true }, new Thread(bank.Prepare) { IsBackground = true } };

        foreach (var maker in makers)
            maker.Start();

        Assert.All(makers, maker => Assert.True(maker.Join(TimeSpan.FromSeconds(10))));
        Assert.Equal(["a", "theme"], made);
    }

    [Fact]
    public void A_sound_made_unasked_is_spread_out_at_its_pace_until_somebody_asks_for_it_and_then_made_at_once()
    {
        const int frames = 10 * AudioMixer.SampleRate;
        var bank = new SoundBank(
        [
            new SoundEvent("theme", () =>
            {
                using var recorder = new ClipRecorder(frames, 1, reopenedFrames: 0);
                for (var i = 0; i < recorder.Length; i++)
                    recorder[i] = 1000;
                return recorder.Finish();
            }) { IsMadeOnDemand = true },
        ])
        { UnaskedAfter = TimeSpan.Zero, UnaskedPace = 6 };
        var maker = new Thread(bank.Prepare) { IsBackground = true };

        maker.Start();
        var isResting = !maker.Join(TimeSpan.FromSeconds(1));
        // Asked for while it is being made, the clip must drop its pace and finish, with all its
        // frames.
        bank.Want(bank.Get("theme"));

        Assert.True(isResting);
        Assert.True(maker.Join(TimeSpan.FromSeconds(20)));
        Assert.Equal(frames, bank.Get("theme").Clip?.Frames);
    }

    /// <summary>
    /// onMade runs inside the sound's maker, so on whichever thread called Prepare.
    /// </summary>
    private static SoundEvent Tone(string path, Action onMade) => new(path, () =>
    {
        onMade();
        return new AudioClip([short.MaxValue], 1, 1);
    });
}
