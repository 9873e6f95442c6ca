namespace Galewing.Art.Sounds;

/// <summary>
/// The game's sound bank. Making it synthesises nothing: each sound is recorded when somebody wants to hear it.
/// </summary>
public static class GameSounds
{
    private static readonly AudioEventsMap Paths = new();

    /// <summary>
    /// In the order of need after a new player's start, which is the first level: buttons, the level's music, then what a
    /// level plays. Music is made while it plays, so making it ready makes only its first seconds, and for a loop what rings
    /// past its end over them. The music of a won level and the menu's are made ready once they are asked for, which for
    /// the menu's is at once after any later start, or unasked and unhurried from some seconds into a new player's first
    /// level, whose first seconds are the game's busiest. A level can be lost at any moment, so the music of a lost one is
    /// made ready with the rest.
    /// </summary>
    public static SoundBank Bank { get; } = new(
    [
        .. InterfaceSounds.OneShots(),
        .. Effects(InterfaceSounds.Recipes()),
        Music(LevelMusic),
        .. Effects(PlayerSounds.Recipes()),
        .. Effects(EnemySounds.Recipes()),
        .. Effects(RewardSounds.Recipes()),
        EnemySounds.Charge(),
        Music(Victory),
        Music(Defeat),
        Music(MenuMusic),
    ]);

    public static void Register(ResourceStore store) => store.Add(SoundBank.ResourcePath, Bank);

    private static IEnumerable<SoundEvent> Effects(Dictionary<AudioEventsType, Recipe> recipes) =>
        recipes.Select(entry => entry.Value.ToEvent(Paths.GetEvent(entry.Key)));

    /// <summary>
    /// The music, which is made while it plays, a few seconds ahead: a piece is held only as far as it has been heard.
    /// Each is played at the gain that its loudness was found to need once it was recorded whole.
    /// </summary>
    public static IReadOnlyList<Piece> Pieces => [LevelMusic, Victory, Defeat, MenuMusic];

    private static Piece LevelMusic => new(AudioEventsType.LevelMusic, LevelTheme.Write, -18, 1.6226804f, Loops: true);

    // It plays once; the next music to start fades it out.
    private static Piece Victory =>
        new(AudioEventsType.MissionComplete, Stings.Victory, -17, 2.0892324f, IsMadeOnDemand: true);

    private static Piece Defeat => new(AudioEventsType.MissionDefeat, Stings.Defeat, -19, 2.0484324f);

    private static Piece MenuMusic =>
        new(AudioEventsType.MainMenuMusic, MenuTheme.Write, -20, 1.5829562f, Loops: true, IsMadeOnDemand: true);

    private static SoundEvent Music(Piece piece)
    {
        var path = Paths.GetEvent(piece.Type);
        return new(path, () => piece.Write().Stream(path, piece.Gain, piece.Loops))
        {
            Group = SoundGroup.Music,
            Loops = piece.Loops,
            FadeOut = 1,
            IsMadeOnDemand = piece.IsMadeOnDemand,
        };
    }

    /// <param name="Decibels">How loud its loudest tenth of a second is.</param>
    /// <param name="Gain">What that loudness asks for, as measured on the whole recording.</param>
    public sealed record Piece(
        AudioEventsType Type, Func<Score> Write, float Decibels, float Gain, bool Loops = false, bool IsMadeOnDemand = false);
}
