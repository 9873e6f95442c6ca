using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Galewing.Engine.Animation;

/// <summary>
/// Plays layers of states on game time. States and parameters go by the <see cref="Hash"/> of their names. Where two layers
/// drive one thing the later wins, so give each its own object. Disabling puts everything back as it was built.
/// </summary>
/// <example><code>
/// new Animator()
///     .Layer(new("Empty"), new AnimationState("Deploy", unfold).Reporting().Then("Empty"))
///     .Layer(new AnimationState("Bank", "Roll", (-1f, leftWingDown), (1f, rightWingDown)))
/// </code></example>
public sealed class Animator : Component
{
    private readonly List<AnimationLayer> _layers = [];
    private readonly Dictionary<int, float> _parameters = [];
    private readonly List<Channel> _channels = [];
    private bool _hasPlayed;

    /// <summary>Raised with the layer and the hash of a reporting state, in the frame's animation pass that leaves it.</summary>
    public event Action<int, int>? StateExited;

    public int LayerCount => _layers.Count;

    public IEnumerable<AnimationState> States => _layers.SelectMany(layer => layer.States);

    public bool ReportsExits => States.Any(state => state.ReportsExit);

    /// <summary>The same on every run and machine, and always above 0.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261u;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619u;
        return Math.Max((int)(hash & int.MaxValue), 1);
    }

    /// <summary>Adds a layer, which starts in its first state, and the parameters that its states name.</summary>
    public Animator Layer(params AnimationState[] states)
    {
        _layers.Add(new AnimationLayer(states));
        foreach (var state in states)
        {
            _channels.AddRange(state.Motion.Channels);
            Declare(state.BlendParameter);
            foreach (var rule in state.Switches)
                Declare(rule.Parameter);
        }

        return this;
    }

    public bool HasState(int layer, int hash) => _layers[layer].Find(hash) is not null;

    public AnimationState CurrentState(int layer) => _layers[layer].Current;

    /// <summary>Starts a state, some seconds in, at the next animation pass. A state that the layer lacks is ignored.</summary>
    public void Play(int hash, int layer, float startTime = 0f)
    {
        if (_layers[layer].Find(hash) is { } state)
            _layers[layer].Request(state, startTime);
    }

    /// <summary>0 for a parameter that no state names.</summary>
    public float GetFloat(int parameter) => _parameters.GetValueOrDefault(parameter);

    /// <summary>A parameter that no state names is ignored.</summary>
    public void SetFloat(int parameter, float value)
    {
        // One look into the table: a crowd of enemies sets their parameters in every frame.
        ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(_parameters, parameter);
        if (!Unsafe.IsNullRef(ref held))
            held = value;
    }

    public bool GetBool(int parameter) => GetFloat(parameter) != 0f;

    public void SetBool(int parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    internal void Advance(float deltaTime)
    {
        _hasPlayed = true;

        // A listener may disable the animator, which ends its pass.
        for (var layer = 0; layer < _layers.Count && _hasPlayed; layer++)
        {
            if (_layers[layer].Advance(deltaTime, this) is { ReportsExit: true } left)
                StateExited?.Invoke(layer, left.Hash);
        }
    }

    protected override void OnCreated() => _channels.ForEach(channel => channel.CaptureRest());

    protected override void OnEnabled() => GameHost.Current.Animators.Add(this);

    protected override void OnDisabled()
    {
        GameHost.Current.Animators.Remove(this);
        _layers.ForEach(layer => layer.Reset());
        foreach (var parameter in _parameters.Keys)
            _parameters[parameter] = 0f;
        if (_hasPlayed)
            _channels.ForEach(channel => channel.Restore());
        _hasPlayed = false;
    }

    private void Declare(int parameter)
    {
        if (parameter != 0)
            _parameters.TryAdd(parameter, 0f);
    }
}
