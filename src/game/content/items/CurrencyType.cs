namespace Galewing.Game.Content;

/// <summary>What a price is paid in: <see cref="Soft"/> is coins, <see cref="Hard"/> gems, <see cref="Real"/> money.</summary>
public enum CurrencyType : byte { Default, None, Soft, Hard, Energy, Real }

/// <summary>A balance that is earned in levels and never sold.</summary>
public enum HiddenCurrencyType : byte { Default, Star }
