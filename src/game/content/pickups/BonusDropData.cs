namespace Galewing.Game.Content;

/// <summary>Changes to every drop table whose id fits a wildcard mask.</summary>
public sealed class BonusDropData
{
    public BonusSlotData[] bonusSlotData = [];
    public ItemChanceMultiplier[] itemChanceMultipliers = [];
    public ItemCountMultiplier[] itemCountMultipliers = [];

    /// <summary>One more slot, which may be limited to a single drop for each installation.</summary>
    public sealed class BonusSlotData
    {
        public required string id;
        public bool dropsOnce;
        public required string dropIdMask;
        public required DropData.SlotData slot;
    }

    /// <summary>Scales the weight of the items that fit.</summary>
    public sealed class ItemChanceMultiplier
    {
        public required string dropIdMask;
        public required string itemIdMask;
        public float multiplier;
    }

    /// <summary>Scales the count of the items that fit.</summary>
    public sealed class ItemCountMultiplier
    {
        public required string dropIdMask;
        public required string itemIdMask;
        public int multiplier;
    }
}
