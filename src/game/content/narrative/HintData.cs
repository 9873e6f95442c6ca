namespace Galewing.Game.Content;

/// <summary>A remark that shows for some seconds while play goes on.</summary>
public sealed class HintData : NarrativeData
{
    public string message = "";
    public string characterId = "";
    public float disappearDelay;
}
