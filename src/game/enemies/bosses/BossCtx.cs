namespace Galewing.Game.Enemies;

using System.Diagnostics.CodeAnalysis;

/// <summary>An enemy's context, and the channels by which a boss calls for minions and speaks.</summary>
public sealed record BossCtx : EnemyEntityBase.CtxBase
{
    [SetsRequiredMembers]
    public BossCtx(EnemyEntityBase.CtxBase common, ReactiveEvent<string> dialogueRequest) : base(common)
    {
        enemySpawnRequest = common.onEnemySpawned;
        externalDialogueRequest = dialogueRequest;
    }

    public ReactiveEvent<EnemySpawnData> enemySpawnRequest { get; }
    public ReactiveEvent<string> externalDialogueRequest { get; }
}
