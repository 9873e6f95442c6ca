namespace Galewing.Game.App;

/// <summary>A request to buy a store product: what to buy, who hears the result, and who hears that it was dismissed.</summary>
public sealed record InAppBuyAttemptConfig(string? ProductId, Action<bool>? Complete, Action? PopupClosed);
