namespace Galewing.Art.Screens;

/// <summary>
/// Marks a button, bar or counter of the HUD, which a warning or a castaway's bubble must neither lie under nor cover.
/// </summary>
public sealed class HudPart : UiComponent
{
    /// <summary>So that what gives way does not touch the part either.</summary>
    private const float Margin = 12;

    /// <summary>More than the HUD has parts in one column.</summary>
    private const int MostMoves = 8;

    private static readonly HostLocal<Roster<HudPart>> Shown = new(() => new Roster<HudPart>());

    /// <summary>Where a rectangle on the screen would lie over a part, or the part over it.</summary>
    public static bool Overlaps(Rect bounds)
    {
        foreach (var part in Shown.Value)
        {
            if (part.Reach.Overlaps(bounds))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The rectangle moved up or down, away from the edge of the screen that each part it meets stands by, until it
    /// meets none; it keeps its place across the screen.
    /// </summary>
    public static Rect Clear(Rect bounds)
    {
        for (var move = 0; move < MostMoves; move++)
        {
            var met = false;
            foreach (var part in Shown.Value)
            {
                var reach = part.Reach;
                if (!reach.Overlaps(bounds))
                    continue;

                // Screen y points up.
                var isAtTop = reach.Center.Y > Screen.Height / 2f;
                bounds = bounds with { Y = isAtTop ? reach.YMin - bounds.Height : reach.YMax };
                met = true;
            }

            if (!met)
                return bounds;
        }

        return bounds;
    }

    private Rect Reach
    {
        get
        {
            var bounds = Rect.ScreenBounds;
            return new Rect(bounds.Min - new Vector2(Margin), bounds.Size + new Vector2(2 * Margin));
        }
    }

    protected override void OnEnabled() => Shown.Value.Add(this);

    protected override void OnDisabled() => Shown.Value.Remove(this);
}
