/*
 * Checks how VibrationPlayer turns cues, the profile's setting and the player's choice into calls
 * to a haptics kit. The host is built with Hand as its kit, which only records what it is told,
 * and CreatePlayer joins a player to _profile, _choices and a set of simple curves. Tests send a
 * cue, let host time run and then compare the recorded lists.
 */
namespace Galewing.Tests;

public sealed class VibrationPlayerTests() : HostTest(new HostOptions { Kits = LocalKits.Create() with { Haptics = new Hand() } })
{
    private readonly ProfileState _profile = new() { vibrationState = new(false) };
    private readonly ReactiveEvent<VibrationConfiguration> _choices = new();

    private static Hand Kit => (Hand)Platform.Haptics;

    [Fact]
    public void The_profile_switches_the_kit_and_keeps_a_new_choice()
    {
        CreatePlayer();
        // Hand starts out enabled, so it can be off here only because the player passed on the
        // profile's false.
        Assert.False(Kit.IsEnabled);

        _choices.Notify(new VibrationConfiguration { State = true });
        Assert.True(_profile.vibrationState.Value);
    }

    [Fact]
    public void The_second_of_a_double_warning_waits_for_game_time()
    {
        CreatePlayer().PlayVibration(new() { type = VibrationType.DoubleWarning, doubleWarningInterval = 0.25f });
        // With the scale at 0 a full second passes without the second warning, although its
        // interval is 0.25 seconds. Once the scale is 1 again, 0.3 seconds are enough for it.
        Time.Scale = 0;
        RunSeconds(1);
        Assert.Equal([HapticPreset.Warning], Kit.Presets);

        Time.Scale = 1;
        RunSeconds(0.3f);
        Assert.Equal([HapticPreset.Warning, HapticPreset.Warning], Kit.Presets);
    }

    [Fact]
    public void A_continuous_cue_follows_its_curve_to_its_end_and_replaces_the_one_before()
    {
        var player = CreatePlayer();
        player.PlayVibration(new() { type = VibrationType.Continuous, duration = 5, ActionType = ActionType.Lazer });
        RunSeconds(0.1f);
        // Drops what the five-second cue has sent so far. If it went on beside the new cue, its
        // values would raise the count expected below.
        Kit.Intensities.Clear();

        player.PlayVibration(new() { type = VibrationType.Continuous, duration = 0.51f, ActionType = ActionType.Explode });
        RunSeconds(1);
        // One value from the start and 30 updates, as many as fit into 0.51 seconds at 60 a
        // second. The last falls at about 0.5 of 0.51 seconds, where the rising curve gives about
        // 0.98.
        Assert.Equal(1 + 30, Kit.Intensities.Count);
        Assert.Equal(0, Kit.Intensities[0]);
        Assert.InRange(Kit.Intensities[^1], 0.95f, 1);
    }

    [Fact]
    public void No_cue_is_ignored_and_a_faulty_one_is_refused()
    {
        var player = CreatePlayer();
        player.PlayVibration(null);
        Assert.Throws<ArgumentOutOfRangeException>(() => player.PlayVibration(new()));
        // A continuous cue without an ActionType has no curve to follow, so it is refused and not
        // played as silence.
        var fault = Assert.Throws<ArgumentException>(() => player.PlayVibration(new() { type = VibrationType.Continuous }));
        Assert.Equal("not found pattern for None", fault.Message);
    }

    private VibrationPlayer CreatePlayer()
    {
        // Only the Explode intensity rises, from 0 to 1, so climbing values can be told from those
        // of the other cues.
        var flat = new Curve((0, 0.5f));
        return new VibrationPlayer(new VibrationPlayer.Ctx
        {
            profileState = _profile,
            onVibrationParametersChanged = _choices,
            vibrationPatterns = new VibrationPatterns
            {
                ExplodeIntensityPattern = new Curve((0, 0), (1, 1)),
                ExplodeSharpnessPattern = flat,
                EnemyIntensityDeathPattern = flat,
                EnemySharpnessDeathPattern = flat,
                LazerIntensityDeathPattern = flat,
                LazerSharpnessDeathPattern = flat,
            },
        });
    }

    // Transients, starts and updates all go into the one list of intensities, so a count of it
    // includes the start of a continuous cue. Sharpness and duration are not recorded.
    private sealed class Hand : IHapticsKit
    {
        public bool IsEnabled { get; set; } = true;
        public List<HapticPreset> Presets { get; } = [];
        public List<float> Intensities { get; } = [];

        public void PlayTransient(float intensity, float sharpness) => Intensities.Add(intensity);

        public void PlayPreset(HapticPreset preset) => Presets.Add(preset);

        public void StartContinuous(float intensity, float sharpness, float duration) => Intensities.Add(intensity);

        public void UpdateContinuous(float intensity, float sharpness) => Intensities.Add(intensity);
    }
}
