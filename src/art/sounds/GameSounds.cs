namespace Galewing.Art.Sounds;

/// <summary>
/// The game's sound bank. Making it synthesises nothing: each sound is recorded when somebody wants to hear it.
/// </summary>
public static class GameSounds
{
    private static readonly AudioEventsMap Paths = new();

    /// <summary>
    /// In the order of need after a new player's start, which is the first level: buttons, the level's music, then what a
    /// level plays. The music of a won level and the menu's are made once they are asked for, which for the menu's is at
    /// once after any later start, or unasked and unhurried from some seconds into a new player's first level, ready long
    /// before its end; made at the start, they would add to the memory of the first level's first seconds, which are the
    /// game's busiest. A level can be lost at any moment, so the music of a lost one is made with the rest.
    /// </summary>
    public static SoundBank Bank { get; } = new(
    [
        .. InterfaceSounds.OneShots(),
        .. Effects(InterfaceSounds.Recipes()),
        Theme(AudioEventsType.LevelMusic, LevelTheme.Write, -18),
        .. Effects(PlayerSounds.Recipes()),
        .. Effects(EnemySounds.Recipes()),
        .. Effects(RewardSounds.Recipes()),
        EnemySounds.Charge(),
        Sting(AudioEventsType.MissionComplete, Stings.Victory, -17, isMadeOnDemand: true),
        Sting(AudioEventsType.MissionDefeat, Stings.Defeat, -19),
        Theme(AudioEventsType.MainMenuMusic, MenuTheme.Write, -20, isMadeOnDemand: true),
    ]);

    public static void Register(ResourceStore store) => store.Add(SoundBank.ResourcePath, Bank);

    private static IEnumerable<SoundEvent> Effects(Dictionary<AudioEventsType, Recipe> recipes) =>
        recipes.Select(entry => entry.Value.ToEvent(Paths.GetEvent(entry.Key)));

    private static SoundEvent Theme(AudioEventsType type, Func<Score> write, float decibels, bool isMadeOnDemand = false) =>
        new(Paths.GetEvent(type), () => write().Record(decibels, loops: true))
        { Group = SoundGroup.Music, Loops = true, FadeOut = 1, IsMadeOnDemand = isMadeOnDemand };

    /// <summary>It plays once; the next music to start fades it out.</summary>
    private static SoundEvent Sting(AudioEventsType type, Func<Score> write, float decibels, bool isMadeOnDemand = false) =>
        new(Paths.GetEvent(type), () => write().Record(decibels, loops: false))
        { Group = SoundGroup.Music, FadeOut = 1, IsMadeOnDemand = isMadeOnDemand };
}
