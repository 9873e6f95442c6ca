namespace Galewing.Workbench;

/// <summary>How well a <see cref="Pilot"/> flies. No style is quicker of eye or hand than a good player.</summary>
public sealed record PilotStyle
{
    public static PilotStyle Ace { get; } = new() { Name = "ace" };

    /// <summary>An ordinary player, for whom the campaign is tuned.</summary>
    public static PilotStyle Regular { get; } = new()
    {
        Name = "regular",
        ReactionTime = 0.3f,
        Foresight = 0.7f,
        HandSpeed = 16f,
        Tremor = 0.6f,
        OverlookedShare = 0.15f,
    };

    public static PilotStyle Beginner { get; } = new()
    {
        Name = "beginner",
        ReactionTime = 0.5f,
        Foresight = 0.5f,
        HandSpeed = 11f,
        Tremor = 1.2f,
        OverlookedShare = 0.4f,
        UsesAbilities = false,
    };

    /// <summary>Keeps a finger on the screen, and moves it only when a lesson insists.</summary>
    public static PilotStyle Still { get; } = new() { Name = "still", HandSpeed = 0f, UsesAbilities = false };

    public static IReadOnlyList<PilotStyle> All { get; } = [Ace, Regular, Beginner, Still];

    public required string Name { get; init; }

    /// <summary>Seconds from seeing a thing to acting on it.</summary>
    public float ReactionTime { get; init; } = 0.2f;

    /// <summary>For how many seconds ahead it follows a shot.</summary>
    public float Foresight { get; init; } = 1f;

    /// <summary>In units of the flying plane a second.</summary>
    public float HandSpeed { get; init; } = 24f;

    /// <summary>By how far the hand may miss the place that it makes for.</summary>
    public float Tremor { get; init; } = 0.1f;

    /// <summary>The share of the enemy's shots that it never notices.</summary>
    public float OverlookedShare { get; init; }

    public bool UsesAbilities { get; init; } = true;
}
