namespace Galewing.Game.Core;

/// <summary>Lets a "$type" tag name this type, and every type of the game that derives from it or implements it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Interface)]
public sealed class RecordKindAttribute : Attribute;
