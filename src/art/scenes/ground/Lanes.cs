namespace Galewing.Art.Scenes;

/// <summary>
/// What a level's author may count on without seeing the ground, as ranges of x. <see cref="Water"/> is open water and
/// <see cref="Land"/> is level at height 0, both for the whole level. <see cref="Pad"/> is level from z 17 to 23 of every 40.
/// </summary>
public sealed record Lanes(Interval Water, Interval Land, Interval? Pad = null)
{
    private const float PadLength = 6f;

    public Rect WaterArea => Along(Water);
    public Rect LandArea => Along(Land);

    public IEnumerable<Rect> PadAreas => Pad is { } pad
        ? Enumerable.Range(0, Strip.TileCount).Select(
            tile => Strip.Area(pad.At(0.5f), (tile + 0.5f) * Strip.TileLength, pad.Max - pad.Min, PadLength))
        : [];

    private static Rect Along(Interval lane) => new(lane.Min, 0f, lane.Max - lane.Min, Strip.Length);
}
