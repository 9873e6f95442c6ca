namespace Galewing.Engine.Animation;

/// <summary>A set of states of which one plays at a time, starting with the first.</summary>
internal sealed class AnimationLayer
{
    private AnimationState _current;
    private float _elapsed;
    private (AnimationState State, float StartTime)? _request;
    private bool _hasBegun;
    private bool _isAtRest;

    public AnimationLayer(AnimationState[] states)
    {
        States = states;
        _current = states[0];
        foreach (var state in states)
        {
            if ((state.EndsByItself && Find(state.Next) is null) || state.Switches.Any(rule => Find(rule.Target) is null))
                throw new ArgumentException($"The state \"{state.Name}\" leads to a state that is not on its layer.");
        }
    }

    public AnimationState[] States { get; }

    public AnimationState Current => _request?.State ?? _current;

    public AnimationState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (state.Hash == hash)
                return state;
        }

        return null;
    }

    public void Request(AnimationState state, float startTime) => _request = (state, startTime);

    public void Reset() => (_current, _elapsed, _request, _hasBegun, _isAtRest) = (States[0], 0f, null, false, false);

    /// <summary>Plays on, changing state at most once. Gives the state that was left, if any.</summary>
    public AnimationState? Advance(float deltaTime, Animator parameters)
    {
        var before = _hasBegun ? _current : null;
        _hasBegun = true;
        if (_request is var (state, startTime))
        {
            _request = null;
            Enter(state, startTime);
        }
        else
        {
            _elapsed += deltaTime;
            before = _current;
            FollowTransition(parameters);
        }

        Apply(parameters);
        return before == _current ? null : before;
    }

    private void FollowTransition(Animator parameters)
    {
        foreach (var (parameter, value, target) in _current.Switches)
        {
            if (parameters.GetBool(parameter) == value && Find(target) is { } state)
            {
                Enter(state, 0f);
                return;
            }
        }

        if (_current.EndsByItself && _elapsed >= _current.Duration && Find(_current.Next) is { } next)
        {
            // The next state may not name all that this one moved, so this one is played to its very end.
            Apply(parameters);
            Enter(next, _elapsed - _current.Duration);
        }
    }

    private void Enter(AnimationState state, float startTime) => (_current, _elapsed, _isAtRest) = (state, startTime, false);

    private void Apply(Animator parameters)
    {
        if (_isAtRest)
            return;

        // Most states blend by nothing, and then the animator's table of parameters need not be fetched at all.
        var blend = _current.BlendParameter == 0 ? 0f : parameters.GetFloat(_current.BlendParameter);
        _current.Motion.Apply(_elapsed, blend);
        _isAtRest = _current is { BlendParameter: 0, Motion.Loops: false } && _elapsed >= _current.Duration;
    }
}
