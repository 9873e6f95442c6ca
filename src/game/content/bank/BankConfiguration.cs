namespace Galewing.Game.Content;

/// <summary>The bank's shelves, and the rate at which missing coins are priced in gems.</summary>
public sealed class BankConfiguration
{
    public int hardToSoftRatio;
    public BankSegment[] segments = [];
}
