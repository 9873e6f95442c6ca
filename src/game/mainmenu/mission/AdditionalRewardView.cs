namespace Galewing.Game.MainMenu;

/// <summary>The rewards of one mission goal.</summary>
public sealed class AdditionalRewardView(IReadOnlyList<RewardIconView> rewards) : Component
{
    public IReadOnlyList<RewardIconView> Rewards => rewards;
}
