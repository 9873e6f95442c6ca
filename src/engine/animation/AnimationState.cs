namespace Galewing.Engine.Animation;

/// <summary>
/// A named state of an <see cref="Animator"/>'s layer. It writes only what its clips name; all else stays as it was left.
/// </summary>
public sealed class AnimationState
{
    /// <summary>A state that plays a clip, or nothing.</summary>
    public AnimationState(string name, Clip? clip = null)
        : this(name, 0, [(0f, clip ?? new Clip())])
    {
    }

    /// <summary>A state that mixes clips by a float parameter; each comes with the value at which it plays alone.</summary>
    public AnimationState(string name, string parameter, params (float Value, Clip Clip)[] clips)
        : this(name, Animator.Hash(parameter), clips)
    {
    }

    private AnimationState(string name, int blendParameter, (float, Clip)[] clips)
    {
        Name = name;
        Hash = Animator.Hash(name);
        BlendParameter = blendParameter;
        Motion = new Motion(clips);
    }

    public string Name { get; }
    public int Hash { get; }
    public float Duration => Motion.Duration;
    public bool ReportsExit { get; private set; }
    public bool EndsByItself => Next != 0;

    internal Motion Motion { get; }
    internal int BlendParameter { get; }
    internal int Next { get; private set; }
    internal List<(int Parameter, bool Value, int Target)> Switches { get; } = [];

    /// <summary>Goes on to another state of the layer after playing once.</summary>
    public AnimationState Then(string state)
    {
        Next = Animator.Hash(state);
        return this;
    }

    /// <summary>Goes to another state of the layer as soon as a bool parameter has a value.</summary>
    public AnimationState When(string parameter, bool value, string state)
    {
        Switches.Add((Animator.Hash(parameter), value, Animator.Hash(state)));
        return this;
    }

    /// <summary>Raises <see cref="Animator.StateExited"/> when it is left for another state.</summary>
    public AnimationState Reporting()
    {
        ReportsExit = true;
        return this;
    }
}
