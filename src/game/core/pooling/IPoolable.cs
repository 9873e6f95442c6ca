namespace Galewing.Game.Core;

/// <summary>A component whose object is used again and again.</summary>
public interface IPoolable
{
    void OnSpawn();
    void OnRelease();
}

/// <summary>Makes an object poolable that has nothing to reset, such as an effect.</summary>
public sealed class BasePoolable : Component, IPoolable
{
    public void OnSpawn()
    {
    }

    public void OnRelease()
    {
    }
}
