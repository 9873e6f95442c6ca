/*
 * Holds one step for each enemy, and resizes that list whenever the inherited count is set.
 */
namespace Galewing.Game.Content;

/// <summary>Brings in a formation in which each enemy is placed relative to the one before it.</summary>
public sealed class GroupSpawnEvent : BaseSpawnEvent
{
    private static readonly Vector3 DefaultStep = new(2, 0, 0);

    public List<Vector3> Offsets = [];

    public override Vector3 GetFirstOffset() => Offsets.First();

    /// <summary>
    /// Steps add up: x steps of 0, 2 and 2 put the enemies at 0, 2 and 4.
    /// </summary>
    public override Vector3 FindOffset(int index, Vector3 prevOffset) => prevOffset + Offsets[index];

    public override PathEventBase Clone()
    {
        // The base copy is shallow, so without a new list both events would share their steps.
        var copy = (GroupSpawnEvent)base.Clone();
        copy.Offsets = [.. Offsets];
        return copy;
    }

    protected override void OnCountChangedHandle(int newCount)
    {
        // Shrinking drops steps from the end, so the earlier ones keep their values.
        while (Offsets.Count > newCount)
            Offsets.RemoveAt(Offsets.Count - 1);
        while (Offsets.Count < newCount)
            Offsets.Add(Offsets.Count == 0 ? Vector3.Zero : DefaultStep);
    }
}
