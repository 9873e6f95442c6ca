namespace Galewing.Engine.Physics;

/// <summary>The names of the layers that objects are on, and which layers' colliders meet.</summary>
public sealed class LayerTable
{
    public const int Capacity = 32;

    private readonly string[] _names;
    private readonly int[] _collisionMasks = new int[Capacity];

    /// <param name="names">In the order of their numbers. A new object is on the first.</param>
    /// <param name="meetings">The pairs of layers that meet. All others ignore each other.</param>
    public LayerTable(string[] names, params (string, string)[] meetings)
    {
        _names = names;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_names.Length, Capacity, nameof(names));
        foreach (var (first, second) in meetings)
        {
            _collisionMasks[NumberOf(first)] |= MaskOf(second);
            _collisionMasks[NumberOf(second)] |= MaskOf(first);
        }
    }

    public int NumberOf(string name)
    {
        var number = Array.IndexOf(_names, name);
        return number >= 0
            ? number
            : throw new ArgumentException($"There is no layer \"{name}\". The layers are: {string.Join(", ", _names)}.");
    }

    public int MaskOf(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << NumberOf(name);
        return mask;
    }

    /// <summary>The mask of the layers that meet this one.</summary>
    public int CollisionMask(int layer) => _collisionMasks[layer];

    public bool Collide(int first, int second) => (_collisionMasks[first] & (1 << second)) != 0;
}
