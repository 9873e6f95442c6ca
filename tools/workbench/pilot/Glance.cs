namespace Galewing.Workbench;

/// <summary>
/// Something seen: its place and velocity in the <see cref="Cockpit"/>'s terms, half its size, and how much it matters.
/// </summary>
public readonly record struct Sighting(Vector2 Place, Vector2 Velocity, Vector2 Extents, float Weight)
{
    public Vector2 After(float seconds) => Place + Velocity * seconds;
}

/// <summary>A line that burns, or that warns that it will: a laser, a fence, or the lane of an announced rocket.</summary>
public readonly record struct BeamSighting(Sighting From, Sighting To, float HalfWidth, float Weight)
{
    public float DistanceAfter(float seconds, Vector2 place)
    {
        var from = From.After(seconds);
        var along = To.After(seconds) - from;
        var share = Scalar.Clamp01(Vector2.Dot(place - from, along) / MathF.Max(along.LengthSquared(), 1e-4f));
        return Vector2.Distance(place, from + along * share) - HalfWidth;
    }
}

/// <summary>All that was on the screen at one moment.</summary>
public sealed class Glance
{
    public float Time { get; private set; }

    /// <summary>Shots and flying bodies.</summary>
    public List<Sighting> Hazards { get; } = [];

    public List<BeamSighting> Beams { get; } = [];
    public List<Sighting> Targets { get; } = [];
    public List<Sighting> Loot { get; } = [];
    public List<Sighting> Humans { get; } = [];

    /// <summary>A target has taken fire for a good while and still stands.</summary>
    public bool HasToughTarget { get; set; }

    public void Begin(float time)
    {
        (Time, HasToughTarget) = (time, false);
        Hazards.Clear();
        Beams.Clear();
        Targets.Clear();
        Loot.Clear();
        Humans.Clear();
    }
}
