using System.Runtime.InteropServices;

namespace Galewing.Desktop.Rendering;

/// <summary>
/// Everything that one drawing of the world was made from: a drawing made from the same would paint the very same
/// pixels, so it need not be made again while its target still holds them.
/// </summary>
public sealed class DrawingRecord
{
    private static readonly object Nothing = new();

    private readonly List<object> _things = [];
    private readonly List<object> _lastThings = [];
    private byte[] _values = new byte[4096];
    private byte[] _lastValues = new byte[4096];
    private int _length;
    private int _lastLength = -1;

    public void Begin()
    {
        _things.Clear();
        _length = 0;
    }

    /// <summary>A part that is told apart by its equality: a target, a mesh, a material, a texture.</summary>
    public void Add(object? thing) => _things.Add(thing ?? Nothing);

    public void Add<T>(in T value) where T : unmanaged => Add(new ReadOnlySpan<T>(in value));

    public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        if (_length + bytes.Length > _values.Length)
            Array.Resize(ref _values, Math.Max(_values.Length * 2, _length + bytes.Length));
        bytes.CopyTo(_values.AsSpan(_length));
        _length += bytes.Length;
    }

    /// <summary>Whether this drawing is made from the same as the last; from now on, it is the last.</summary>
    public bool End()
    {
        var isRepeat = _length == _lastLength && _values.AsSpan(0, _length).SequenceEqual(_lastValues.AsSpan(0, _length))
            && _things.Count == _lastThings.Count;
        for (var i = 0; isRepeat && i < _things.Count; i++)
            isRepeat = _things[i].Equals(_lastThings[i]);

        (_values, _lastValues, _lastLength) = (_lastValues, _values, _length);
        _lastThings.Clear();
        _lastThings.AddRange(_things);
        _things.Clear();
        return isRepeat;
    }

    /// <summary>
    /// Something else has drawn into the target, or the scene is gone, so the next drawing must be made whatever it is
    /// made from; nor may a past scene's meshes be kept alive here.
    /// </summary>
    public void Forget()
    {
        _lastLength = -1;
        _lastThings.Clear();
    }
}
