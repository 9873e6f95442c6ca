namespace Galewing.Workbench;

/// <summary>The ground of each place, from end to end.</summary>
public static class PlaceShots
{
    public static IEnumerable<Shot> All => [];
}
