namespace Galewing.Game.Content;

/// <summary>One shelf of the bank: the offers that sell one currency.</summary>
public sealed class BankSegment
{
    public required string headerKey;
    public CurrencyType currencyType;
    public BankSlot[] slots = [];

    /// <summary>One offer: a price and what it buys.</summary>
    public sealed class BankSlot
    {
        public enum SizeType : byte { Basic, Pair, Row }

        public string? prefabId;
        public SizeType sizeType;
        public bool isSingleUse;
        public required ResourceInfo spend;
        public ResourceInfo[] received = [];

        /// <summary>The id under which the game buys and records the slot; a slot without one is not a store product.</summary>
        public string? originalProductId;
        public string? iosProductId;
        public string? androidProductId;

        /// <summary>A former price, shown struck through.</summary>
        public string? standartPrice;
        public string? stickerKey;

        /// <summary>How much its first entry of a currency gives; none if it has no such entry.</summary>
        public long? AmountOf(CurrencyType currency) => received.FirstOrDefault(goods => goods.currencyType == currency)?.amount;

        /// <summary>A copy that shares its price and goods with this slot.</summary>
        public BankSlot Clone() => (BankSlot)MemberwiseClone();

        /// <summary>An amount of one currency.</summary>
        public sealed class ResourceInfo
        {
            public CurrencyType currencyType;
            public long amount;
        }
    }
}
