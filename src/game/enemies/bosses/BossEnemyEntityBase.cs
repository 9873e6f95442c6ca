namespace Galewing.Game.Enemies;

using System.Diagnostics.CodeAnalysis;

/// <summary>An enemy whose paths, units and animations are set by a script of its own, stage by stage.</summary>
public abstract class BossEnemyEntityBase<TData> : EnemyEntityBase<BossData> where TData : BossData
{
    private const float InfiniteDist = 100000;

    protected readonly BossCtx ctx;
    protected readonly TData data;

    protected BossEnemyEntityBase(BossCtx ctx) : base(ctx)
    {
        // A boss's paths are authored in the player area, and moved to where that is now.
        this.ctx = ctx with { offset = Vectors.Forward * ctx.playerAreaDist.Value };
        data = (TData)enemyData;
        AddUnsafe(onStateExit.SubscribeWithSkip(OnAnimationStateExit));
    }

    protected override Content<BossData> Content => ctxBase.contentMap.BossContent;

    protected static PathData CreatePathData(IPath path, float speed) => new()
    {
        Path = path,
        Speed = speed,
        DespawnPathPoint = InfiniteDist,
        PathMode = PathMode.MovingWithCamera,
        EnemyLookBehaviour = EnemyLookBehaviour.LookDown,
        FrustumFiring = true,
    };

    protected abstract void OnAnimationStateExit(AnimationStateExitData exitData);

    /// <param name="leadsOnWhenBeaten">
    /// Whether the fall of the stage's units leads the script on. Only such a stage must have units, or the boss would hang.
    /// </param>
    protected void CreateStage(string stageId, bool leadsOnWhenBeaten = true)
    {
        var stage = data.stages[stageId];
        if (!string.IsNullOrEmpty(stage.dialogueId))
            ctx.externalDialogueRequest.Notify(stage.dialogueId);
        if (leadsOnWhenBeaten || stage.units is { Count: > 0 })
            CreateAliveState(new EnemyData { units = stage.units });
    }

    /// <summary>Without the path, the boss leaves play.</summary>
    protected bool TryLoadPath(string pathId, [NotNullWhen(true)] out LoopedBezierPath? path)
    {
        path = ctx.contentMap.PathContent.LoadData(pathId) as LoopedBezierPath;
        path?.DisposeWhenOutOfSight();
        path?.ApplyOffset(ctx.offset);
        return Require(path is not null, $"Its looped path \"{pathId}\" is missing.");
    }

    /// <summary>Without all of the stages, the boss leaves play.</summary>
    protected bool HasStages(params string[] stageIds) =>
        stageIds.All(id => Require(data.stages.GetValueOrDefault(id) is not null, $"Its stage \"{id}\" is missing."));

    /// <summary>
    /// Without its entrance, which must lead on by itself, or one of the animations whose ends its script waits for,
    /// the boss would hang there; so it leaves play.
    /// </summary>
    protected bool HasAnimations(string entrance, params string[] awaited)
    {
        var states = view.Value?.MovementAnimationController?.States ?? [];
        return Require(
                states.Any(state => state.Name == entrance && state.EndsByItself),
                $"Its animation \"{entrance}\" is missing, or does not end by itself.")
            && awaited.All(name => Require(
                states.Any(state => state.Name == name && state is { ReportsExit: true, EndsByItself: true }),
                $"Its animation \"{name}\" is missing, or does not end by itself and report its end."));
    }

    protected bool Require(bool condition, string fault)
    {
        if (!condition)
            Abandon(fault);
        return condition;
    }

    protected void Animate(string name) => CreateAnimatedState(Animator.Hash(name));
}
