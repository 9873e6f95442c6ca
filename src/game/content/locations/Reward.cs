namespace Galewing.Game.Content;

/// <summary>An amount of one entry of the items catalogue.</summary>
public struct Reward
{
    public ItemsCategoryType type;
    public string id;
    public int count;
}
