namespace Galewing.Art.Sounds;

/// <summary>
/// The game's sound bank. Making it synthesises nothing: each sound is recorded when somebody wants to hear it.
/// </summary>
public static class GameSounds
{
    private static readonly AudioEventsMap Paths = new();

    /// <summary>In the order of need after a start: buttons, the menu's music, then what a level plays.</summary>
    public static SoundBank Bank { get; } = new(
    [
        .. InterfaceSounds.OneShots(),
        Theme(AudioEventsType.MainMenuMusic, MenuTheme.Write, -20),
        .. Effects(InterfaceSounds.Recipes()),
        .. Effects(PlayerSounds.Recipes()),
        Theme(AudioEventsType.LevelMusic, LevelTheme.Write, -18),
        .. Effects(EnemySounds.Recipes()),
        .. Effects(RewardSounds.Recipes()),
        EnemySounds.Charge(),
        Sting(AudioEventsType.MissionComplete, Stings.Victory, -17),
        Sting(AudioEventsType.MissionDefeat, Stings.Defeat, -19),
    ]);

    public static void Register(ResourceStore store) => store.Add(SoundBank.ResourcePath, Bank);

    private static IEnumerable<SoundEvent> Effects(Dictionary<AudioEventsType, Recipe> recipes) =>
        recipes.Select(entry => entry.Value.ToEvent(Paths.GetEvent(entry.Key)));

    private static SoundEvent Theme(AudioEventsType type, Func<Score> write, float decibels) =>
        new(Paths.GetEvent(type), () => write().Record(decibels, loops: true))
        { Group = SoundGroup.Music, Loops = true, FadeOut = 1 };

    /// <summary>It plays once; the next music to start fades it out.</summary>
    private static SoundEvent Sting(AudioEventsType type, Func<Score> write, float decibels) =>
        new(Paths.GetEvent(type), () => write().Record(decibels, loops: false)) { Group = SoundGroup.Music, FadeOut = 1 };
}
