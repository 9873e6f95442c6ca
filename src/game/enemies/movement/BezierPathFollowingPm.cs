/*
 * Splits each step in two, so that many curves can be worked out together: Ask puts the length
 * reached into the batch and keeps the ticket, and TakeResult later publishes the answer to that
 * ticket. Length and ticket are kept as a pair, so the published position belongs to the published
 * length.
 */
namespace Galewing.Game.Enemies;

/// <summary>Follows a Bezier path by asking the level's batch for its next point on every step.</summary>
public sealed class BezierPathFollowingPm : PathFollowingPmBase
{
    public new readonly record struct Ctx
    {
        public required float spawnPathLength { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> registerBezierCalcRequest { get; init; }
        public required IReadOnlyReactiveEvent<BezierBatch> onBezierPositionCalculated { get; init; }
    }

    private readonly BezierPath _path;
    private (int Ticket, float Length)? _lastRequest;
    private bool _hasAsked;

    public BezierPathFollowingPm(Ctx ctx, PathFollowingPmBase.Ctx ctxBase) : base(ctxBase)
    {
        _path = ctxBase.path as BezierPath ?? throw new ArgumentException("path must be BezierPath");
        ctxBase.pathLengthPassed.Value = ctx.spawnPathLength;
        AddUnsafe(ctx.registerBezierCalcRequest.SubscribeWithSkip(Ask));
        AddUnsafe(ctx.onBezierPositionCalculated.SubscribeWithSkip(TakeResult));
    }

    private void Ask(BezierBatch batch)
    {
        var length = Advance();
        // The first call asks even at speed 0, or a spawn delay would leave the enemy without a
        // position. Later, standing skips the curve and only repeats the last position.
        var isStanding = _hasAsked && ctxBase.speed.Value == 0;
        _hasAsked = true;
        _lastRequest = isStanding ? null : (batch.Add(_path, length), length);
        if (isStanding)
            ctxBase.position.SetValueAndForceNotify(ctxBase.position.Value);
    }

    private void TakeResult(BezierBatch batch)
    {
        if (_lastRequest is var (ticket, length))
            Publish(length, batch.ResultOf(ticket));
    }
}
