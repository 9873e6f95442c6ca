namespace Galewing.Game.Progression;

/// <summary>The gate before a level, as the screens that start one see it.</summary>
public interface IStartLevelCtx
{
    /// <summary>Banks one start that costs no energy.</summary>
    ReactiveTrigger OnFreeStartAdded { get; }

    /// <summary>Offers energy; the action runs if the player gets some, or a free start.</summary>
    ReactiveEvent<Action?> ResolveLackOfResources { get; }

    ReadOnlyObservableValue<bool> IsLevelCanBeStarted { get; }
}

/// <summary>The gate before a level, as its rules see it.</summary>
public interface IStartLevelCtxInternal
{
    ObservableValue<bool> IsLevelCanBeStarted { get; }
    ReactiveTrigger OnFreeStartAdded { get; }
    ReactiveEvent<Action?> ResolveLackOfResources { get; }
}

/// <summary>The gate's channels, which exist before the profile does. It is shut until its rules open it.</summary>
public sealed class StartLevelCtx : BaseDisposable, IStartLevelCtx, IStartLevelCtxInternal
{
    public StartLevelCtx()
    {
        IsLevelCanBeStarted = AddUnsafe(new ObservableValue<bool>());
        ResolveLackOfResources = AddUnsafe(new ReactiveEvent<Action?>());
        OnFreeStartAdded = AddUnsafe(new ReactiveTrigger());
    }

    public ObservableValue<bool> IsLevelCanBeStarted { get; }
    public ReactiveEvent<Action?> ResolveLackOfResources { get; }
    public ReactiveTrigger OnFreeStartAdded { get; }

    ReadOnlyObservableValue<bool> IStartLevelCtx.IsLevelCanBeStarted => IsLevelCanBeStarted;
}
