namespace Galewing.Engine.Animation;

/// <summary>
/// Keyframes, as (seconds, value), for the objects of one template. Positions, turns and scales are measured from the pose that
/// an object was built with. A clip lasts until its last key; one whose keys are all at 0 is a pose.
/// </summary>
/// <example><code>
/// new Clip().Eased(Ease.InOut).Turn(wing, (0f, Vector3.Zero), (0.4f, new(0f, 35f, 0f))).Show(flame, (0f, false), (0.3f, true))
/// </code></example>
public sealed class Clip(float duration = 0f)
{
    private readonly List<Track> _tracks = [];
    private Ease _ease;

    public float Duration { get; private set; } = duration;

    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks => _tracks;

    public Clip Looped()
    {
        Loops = true;
        return this;
    }

    /// <summary>Sets the easing of the tracks that are added after it.</summary>
    public Clip Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Clip Move(SceneObject node, params (float Time, Vector3 Offset)[] keys) => Add(new PositionChannel(node), keys, _ease);

    /// <summary>Keys are Euler angles and are not wrapped: 0 to 360 is a whole turn.</summary>
    public Clip Turn(SceneObject node, params (float Time, Vector3 Angles)[] keys) => Add(new RotationChannel(node), keys, _ease);

    public Clip Scale(SceneObject node, params (float Time, Vector3 Factor)[] keys) => Add(new ScaleChannel(node), keys, _ease);

    public Clip Scale(SceneObject node, params (float Time, float Factor)[] keys) => Scale(node, Widen(keys));

    /// <summary>Switches an object on and off. Before the first key it is as the first key says.</summary>
    public Clip Show(SceneObject node, params (float Time, bool IsActive)[] keys) =>
        Add(new ActiveChannel(node), [.. keys.Select(key => (key.Time, key.IsActive ? Vector3.One : Vector3.Zero))], Ease.Step);

    /// <summary>Drives any number, which goes back to <paramref name="rest"/> when the animator is reset.</summary>
    public Clip Drive(Action<float> write, float rest, params (float Time, float Value)[] keys) =>
        Add(new NumberChannel(write, rest), Widen(keys), _ease);

    /// <summary>The pose that this clip has at a time.</summary>
    public Clip PoseAt(float time)
    {
        var pose = new Clip();
        foreach (var track in _tracks)
            pose.Add(track.Channel, [(0f, track.Evaluate(time))], Ease.Linear);
        return pose;
    }

    public Clip FirstPose() => PoseAt(0f);

    public Clip LastPose() => PoseAt(Duration);

    /// <summary>This clip played backwards.</summary>
    public Clip Reversed()
    {
        var reversed = new Clip(Duration) { Loops = Loops };
        foreach (var (channel, keys, ease) in _tracks)
        {
            // A step's value belongs to the stretch after its key, which backwards is the stretch before it.
            var mirrored = ease == Ease.Step
                ? keys.Select((key, i) => (Duration - key.Time, keys[Math.Max(i - 1, 0)].Value)).Append((0f, keys[^1].Value))
                : keys.Select(key => (Duration - key.Time, key.Value));
            reversed.Add(channel, [.. mirrored.Reverse()], ease switch { Ease.In => Ease.Out, Ease.Out => Ease.In, _ => ease });
        }

        return reversed;
    }

    /// <summary>Where in the clip a state is after playing for a time.</summary>
    internal float TimeAfter(float elapsed) => Loops && Duration > 0f ? Scalar.Repeat(elapsed, Duration) : elapsed;

    private static (float, Vector3)[] Widen((float Time, float Value)[] keys) =>
        [.. keys.Select(key => (key.Time, new Vector3(key.Value)))];

    private Clip Add(Channel channel, (float Time, Vector3 Value)[] keys, Ease ease)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException("A track needs at least one key, and its keys in rising order of time.", nameof(keys));

        _tracks.Add(new Track(channel, keys, ease));
        Duration = MathF.Max(Duration, keys[^1].Time);
        return this;
    }
}
