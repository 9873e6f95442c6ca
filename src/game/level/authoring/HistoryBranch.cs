/*
 * Carries state between its owner and the history as text: SaveState serialises and hands the
 * result on, RestoreState passes stored text back.
 */
namespace Galewing.Game.Levels;

/// <summary>One thing that an editing tool can undo, saved and restored as text.</summary>
public sealed class HistoryBranch(HistoryBranch.Ctx ctx)
{
    public readonly record struct Ctx
    {
        public required string name { get; init; }
        public required Action<string, string?, string>? saveHistory { get; init; }
        public required Func<string>? serializeAction { get; init; }
        public required Action<string>? deserializeAction { get; init; }
    }

    private int _undoCounter;

    public void SaveState()
    {
        var state = ctx.serializeAction?.Invoke();
        // The counter rises before use, so a branch named "path" starts with "path_action_1".
        // Without a serializeAction the history is still called, with a null state.
        ctx.saveHistory?.Invoke(ctx.name, state, $"{ctx.name}_action_{++_undoCounter}");
    }

    public void RestoreState(string newState) => ctx.deserializeAction?.Invoke(newState);
}
