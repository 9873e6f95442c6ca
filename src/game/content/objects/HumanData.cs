namespace Galewing.Game.Content;

/// <summary>Someone on the ground, whom the player rescues by hovering near.</summary>
public sealed class HumanData
{
    public string prefabId = "";
    public float processTime;
    public float endProcessTime;
    public float activationRadius;
    public float processRadius;
    public float endProcessRadius;

    /// <summary>The score for a rescue. The seventh letter of this name and its stored key is Cyrillic (U+0441).</summary>
    public int countSсore;
    public int timeWaitShow;
    public int timeHelpShow;
    public int timeCompleteShow;
    public int timeFailShow;
}
