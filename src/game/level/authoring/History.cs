using System.Runtime.CompilerServices;

namespace Galewing.Game.Levels;

/// <summary>Passes an editing tool's undo on to the branches whose stored state it has changed.</summary>
public sealed class History : Component
{
    private static readonly HostLocal<StrongBox<History?>> Current = new(() => new StrongBox<History?>());

    private readonly Dictionary<string, HistoryBranch> _branches = [];
    private Dictionary<string, string> _oldState = [];

    public static History? Instance
    {
        get => Current.Value.Value;
        private set => Current.Value.Value = value;
    }

    /// <summary>Each branch's serialised state by its name, which the tool stores and restores.</summary>
    public Dictionary<string, string> state { get; } = [];

    public HistoryBranch CreateHistoryBranch(
        string branchName, Func<string>? serializeAction, Action<string>? deserializeAction) =>
        _branches[branchName] = new HistoryBranch(new HistoryBranch.Ctx
        {
            name = branchName,
            saveHistory = SaveState,
            serializeAction = serializeAction,
            deserializeAction = deserializeAction,
        });

    /// <summary>The game itself keeps no undo steps.</summary>
    public void SaveState(string branchName, string? currentState, string undoTitle)
    {
    }

    /// <summary>To be called after <see cref="state"/> has been restored.</summary>
    public void CheckStateForChange()
    {
        foreach (var (name, oldText) in _oldState)
        {
            if (!state.TryGetValue(name, out var text) || text != oldText)
                _branches.GetValueOrDefault(name)?.RestoreState(text ?? "");
        }

        _oldState = new Dictionary<string, string>(state);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => Instance ??= this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
