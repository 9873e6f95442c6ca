/*
 * Subscribes to the travelled distance once SetCtx has run, and writes each value to the player
 * area's Z.
 */
namespace Galewing.Game.Levels;

/// <summary>Moves the player area along the level, and asks for a save when the app quits.</summary>
public sealed class LevelView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> distancePassed { get; init; }
        public required SceneObject playerArea { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
    }

    private Ctx? _ctx;

    public void SetCtx(Ctx ctx)
    {
        // A second call would leave two subscriptions running side by side, so it throws instead.
        if (_ctx is not null)
            throw new InvalidOperationException("LevelView.Ctx can not be set more than once");

        _ctx = ctx;
        var area = ctx.playerArea;
        AddDependency(ctx.distancePassed.Subscribe(distance => area.LocalPosition = area.Position with { Z = distance }));
    }

    /// <summary>
    /// Does nothing when the app quits before SetCtx.
    /// </summary>
    protected override void OnQuit() => _ctx?.onProfileManualSaved.Notify();
}
