/*
 * Sends requests to AudioPlayer over reactive events and checks what the host's mixer plays and
 * how loud. The constructor loads the assets, registers the sounds and wires up one player; the
 * tests then notify _requests or _volumes, run frames or render samples, and ask through
 * IsPlaying. Frames have to run before requests are carried out directly.
 */
namespace Galewing.Tests;

public sealed class AudioPlayerTests : HostTest
{
    private readonly AudioEventsMap _paths = new();
    /// <summary>
    /// The two volumes differ, so a mix-up of sound and music would be noticed.
    /// </summary>
    private readonly ProfileState _profile = new() { soundVolume = new(0.5f), musicVolume = new(1) };
    private readonly ReactiveEvent<AudioContext> _requests = new();
    private readonly ReactiveEvent<AudioParamatersContext> _volumes = new();

    public AudioPlayerTests()
    {
        // Texts and sounds have to be in the store before the content map and the player read
        // them.
        Host.Resources.AddTextFiles(Path.Combine(AppContext.BaseDirectory, "assets"));
        GameSounds.Register(Host.Resources);
        // No reference is kept: the tests reach the player only through the events it was given.
        _ = new AudioPlayer(new AudioPlayer.Ctx
        {
            onAudioPlay = _requests,
            eventsMap = _paths,
            profileState = _profile,
            onAudioParameterChanged = _volumes,
            gameSettings = ResourcesContent.CreateContentMap().GameSettings,
        });
    }

    [Fact]
    public void The_last_request_before_the_first_frame_is_played_and_can_be_stopped()
    {
        _requests.Notify(AudioContext.Play(AudioEventsType.Tumbler));
        _requests.Notify(AudioContext.Play(AudioEventsType.MainMenuMusic));
        // Until the first frames run, a later request replaces an earlier one, so the tumbler is
        // lost and the music starts.
        RunFrames(2);
        // Playing Default and stopping music that is not on must leave the current music alone.
        _requests.Notify(AudioContext.Play(AudioEventsType.Default));
        _requests.Notify(AudioContext.Stop(AudioEventsType.LevelMusic));
        Assert.Equal((false, true), (IsPlaying(AudioEventsType.Tumbler), IsPlaying(AudioEventsType.MainMenuMusic)));

        _requests.Notify(AudioContext.Stop(AudioEventsType.MainMenuMusic));
        Assert.False(IsPlaying(AudioEventsType.MainMenuMusic));
    }

    [Fact]
    public void Pausing_holds_what_was_played_before_but_not_a_new_sound()
    {
        GameSounds.Bank.Get(_paths.GetEvent(AudioEventsType.Tumbler)).Prepare();
        RunFrames(2);
        _requests.Notify(AudioContext.Play(AudioEventsType.Tumbler));
        // The pause holds what is playing at this moment; the shot requested afterwards runs as
        // usual.
        _requests.Notify(new AudioContext { ActionType = AudioActionType.PauseAll });
        _requests.Notify(AudioContext.Play(AudioEventsType.PlayerShot));
        // This is long enough for a running sound to end. The shot is over, while the held tumbler
        // still counts as playing.
        Host.Audio.Render(new float[AudioMixer.SampleRate]);
        Assert.Equal((true, false), (IsPlaying(AudioEventsType.Tumbler), IsPlaying(AudioEventsType.PlayerShot)));

        _requests.Notify(new AudioContext { ActionType = AudioActionType.UnpauseAll });
        // The same length of samples now lets the tumbler finish, which shows that it went on
        // after the pause.
        Host.Audio.Render(new float[AudioMixer.SampleRate]);
        Assert.False(IsPlaying(AudioEventsType.Tumbler));
    }

    [Fact]
    public void Volumes_come_from_the_profile_and_a_change_goes_back_to_it()
    {
        // The player has to be running before the change, which then reaches both profile and
        // mixer. The sound volume keeps its 0.5 from the profile.
        RunFrames(2);
        _volumes.Notify(new AudioParamatersContext { Type = ParameterType.Music, Value = 0.25f });

        Assert.Equal((0.25f, 0.5f), (_profile.musicVolume.Value, _profile.soundVolume.Value));
        Assert.Equal(0.25f, Host.Audio.GetVolumeControl(AudioPlayer.MusicVcaName).Volume);
        Assert.Equal(0.5f, Host.Audio.GetVolumeControl(AudioPlayer.SoundVcaName).Volume);
    }

    /// <summary>
    /// Some actions have a sound per aircraft, while aircraft 4 enters with PlayerIn, which bears
    /// no number. Aircraft 1 has no sound for its laser supermode and gets Default.
    /// </summary>
    [Theory]
    [InlineData(2, PlaneEventConstructor.ActionType.Shot, AudioEventsType.Player2Shot)]
    [InlineData(4, PlaneEventConstructor.ActionType.In, AudioEventsType.PlayerIn)]
    [InlineData(3, PlaneEventConstructor.ActionType.LaserSupermode, AudioEventsType.Player3LaserSupermode)]
    [InlineData(1, PlaneEventConstructor.ActionType.LaserSupermode, AudioEventsType.Default)]
    public void Each_aircraft_has_its_own_sounds(int index, PlaneEventConstructor.ActionType action, AudioEventsType sound) =>
        Assert.Equal(sound, new PlaneEventConstructor(new AircraftData { index = index }).FindEvent(action));

    private bool IsPlaying(AudioEventsType sound) => Host.Audio.IsPlaying(_paths.GetEvent(sound));
}
