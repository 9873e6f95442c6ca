namespace Galewing.Game.Content;

/// <summary>Where the player ran short of a currency.</summary>
public enum RequiredItemGameState : byte { Game, Hangar, Bank, ResourcePanel }

/// <summary>What follows when the purchase that would cover a shortage fails.</summary>
[Flags]
public enum OnFailAction : byte { None = 0, GoToBank = 1, InAppPurchase = 2, Confirmation = 4 }

/// <summary>A request to cover a shortage of one currency.</summary>
public sealed class RequiredItemData(
    CurrencyType currencyType,
    long count,
    BankSegment.BankSlot? bankSlot,
    RequiredItemGameState state,
    Action? onSuccess = null,
    OnFailAction onFailAction = OnFailAction.None,
    Action? onVideoReward = null)
{
    public readonly CurrencyType CurrencyType = currencyType;

    /// <summary>The amount that is missing.</summary>
    public readonly long Count = count;

    /// <summary>The offer that would cover the shortage.</summary>
    public readonly BankSegment.BankSlot? BankSlot = bankSlot;
    public readonly RequiredItemGameState State = state;
    public readonly OnFailAction onFailAction = onFailAction;
    public readonly Action? OnSuccess = onSuccess;
    public readonly Action? OnVideoReward = onVideoReward;
}
