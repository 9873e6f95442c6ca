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

    /// <summary>
    /// A newcomer with a mouse, who has understood that a castaway is saved by staying over its ring, and goes for one
    /// whenever the shots leave time for it.
    /// </summary>
    public static PilotStyle Person { get; } = new()
    {
        Name = "person",
        ReactionTime = 0.25f,
        Foresight = 0.6f,
        HandSpeed = 14f,
        Tremor = 2f,
        AimHoldSeconds = 0.6f,
        OverlookedShare = 0.2f,
        RescueWorth = 10f,
    };

    /// <summary>
    /// A newcomer who holds the button and sweeps from side to side, never dodges, leaves the sweep only for a rescue
    /// ring, uses the bomb and super mode as soon as they are ready, and takes a revive that costs nothing.
    /// </summary>
    public static PilotStyle Careless { get; } = new()
    {
        Name = "careless",
        ReactionTime = 0.3f,
        HandSpeed = 14f,
        Tremor = 0.5f,
        SweepSeconds = 3f,
        TakesFreeRevives = true,
    };

    /// <summary>Keeps a finger on the screen, and moves it only when a lesson insists.</summary>
    public static PilotStyle Still { get; } = new() { Name = "still", HandSpeed = 0f, UsesAbilities = false };

    public static IReadOnlyList<PilotStyle> All { get; } = [Ace, Regular, Beginner, Person, Careless, Still];

    public required string Name { get; init; }

    /// <summary>Seconds from seeing a thing to acting on it.</summary>
    public float ReactionTime { get; init; } = 0.2f;

    /// <summary>For how many seconds ahead it follows a shot.</summary>
    public float Foresight { get; init; } = 1f;

    /// <summary>In units of the flying plane a second.</summary>
    public float HandSpeed { get; init; } = 24f;

    /// <summary>By how far the hand may miss the place that it makes for.</summary>
    public float Tremor { get; init; } = 0.1f;

    /// <summary>For how many seconds the hand keeps missing in the same way; 0 is a fresh miss at every glance.</summary>
    public float AimHoldSeconds { get; init; }

    /// <summary>The share of the enemy's shots that it never notices.</summary>
    public float OverlookedShare { get; init; }

    public bool UsesAbilities { get; init; } = true;

    /// <summary>How much a castaway in reach is worth, beside a target in the sights.</summary>
    public float RescueWorth { get; init; } = 6f;

    /// <summary>
    /// Seconds to cross the middle of the screen from one side to the other, heedless of shots; 0 is flying by what is
    /// seen.
    /// </summary>
    public float SweepSeconds { get; init; }

    /// <summary>Takes the revive that an ad pays for.</summary>
    public bool TakesFreeRevives { get; init; }
}
