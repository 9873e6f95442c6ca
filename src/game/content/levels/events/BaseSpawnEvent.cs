namespace Galewing.Game.Content;

/// <summary>Brings in a formation of the enemy that the event names.</summary>
public abstract class BaseSpawnEvent : PathEventWithStringArg
{
    public string? appearingAnimationKey;
    public float delay;

    /// <summary>Centres the formation on the path.</summary>
    public bool symmetricSpawn;

    /// <summary>Above 0, replaces the route's and the location's enemy level.</summary>
    public int overrideLevel;

    public int Count
    {
        get;
        set
        {
            if (value <= 0)
                throw new ArgumentException("SpawnEvent count must be greater than 0");
            OnCountChangedHandle(value);
            field = value;
        }
    } = 1;

    public abstract Vector3 GetFirstOffset();

    /// <summary>The offset of one enemy of the formation, given that of the one before it.</summary>
    public abstract Vector3 FindOffset(int index, Vector3 prevOffset);

    protected virtual void OnCountChangedHandle(int newCount) { }
}
