namespace Galewing.Tests;

public sealed class SoundBankTests : HostTest
{
    [Fact]
    public void A_sound_that_cannot_be_made_stays_silent_and_the_rest_are_made()
    {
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
        Assert.Contains(TakeErrors(), error => error.Contains("\"broken\" cannot be made", StringComparison.Ordinal));
    }
}
