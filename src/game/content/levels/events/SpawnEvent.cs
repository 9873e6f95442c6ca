namespace Galewing.Game.Content;

/// <summary>Brings in an evenly spaced row of enemies.</summary>
public sealed class SpawnEvent : BaseSpawnEvent
{
    public Vector3 offset = new(2, 0, 0);

    public override Vector3 GetFirstOffset() => offset;

    public override Vector3 FindOffset(int index, Vector3 prevOffset) => offset * index;
}
