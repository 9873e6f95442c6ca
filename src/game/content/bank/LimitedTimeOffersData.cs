namespace Galewing.Game.Content;

/// <summary>The store offers that go on sale for a while once their condition holds.</summary>
public sealed class LimitedTimeOffersData
{
    public Offer[] offers = [];

    /// <summary>One offer: when it opens, its store product, its window and its goods.</summary>
    public sealed class Offer
    {
        public required string id;
        public required string condition;
        public required string productId;
        public string? androidProductId;
        public string? iosProductId;
        public bool isConsumable;
        public int secondsAvailable;
        public string prefabId = "";
        public string iconId = "";
        public Reward[] rewards = [];

        /// <summary>For each text field of the offer's window, the id of the text shown in it.</summary>
        public Dictionary<string, string> texts = [];
    }

    /// <summary>One thing that buying an offer grants.</summary>
    public sealed class Reward
    {
        public ItemsCategoryType type;
        public required string id;
        public int count;
    }
}
