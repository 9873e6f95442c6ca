namespace Galewing.Game.App;

/// <summary>What the advertising kit hands to the game.</summary>
public static class Ads
{
    /// <summary>The type and amount of a reward, as the kit reports them.</summary>
    public sealed record Reward(string id, double count);
}
