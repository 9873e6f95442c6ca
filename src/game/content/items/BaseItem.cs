namespace Galewing.Game.Content;

/// <summary>One entry of the items catalogue.</summary>
public class BaseItem
{
    protected const string DefaultIcon = "icon";

    /// <summary>The item's id: a currency's member name, an aircraft's id, or the key that the profile counts it under.</summary>
    public required string name;
    public string icon = DefaultIcon;
    public RarityType rarityType;
    public int sortOrder;
}

/// <summary>An aircraft in the items catalogue, with a second icon for while it is locked.</summary>
public sealed class AircraftItem : BaseItem
{
    public string closedIcon = DefaultIcon;
}
