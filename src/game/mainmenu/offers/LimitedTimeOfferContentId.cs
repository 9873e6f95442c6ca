namespace Galewing.Game.MainMenu;

/// <summary>Names what the label beside it shows: an offer's price, its countdown, or one of its texts.</summary>
public sealed class LimitedTimeOfferContentId(string id) : Component
{
    public const string Price = "price";
    public const string Timer = "timer";

    public string Id => id;

    public Label Text => field ??= Node.Require<Label>();
}
