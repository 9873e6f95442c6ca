namespace Galewing.Game.Content;

/// <summary>What a destroyed part leaves: each named slot is rolled on its own.</summary>
public sealed class DropData
{
    public Dictionary<string, SlotData> slots = [];

    /// <summary>A chance, from 0 to 1, of dropping one of some items.</summary>
    public sealed class SlotData
    {
        public float probability;
        public ItemData[] items = [];
    }

    /// <summary>A pickup, its weight within the slot, and how many drop, both ends included.</summary>
    public sealed class ItemData
    {
        public required string itemId;
        public int minCount;
        public int maxCount;
        public float weight;
    }
}
