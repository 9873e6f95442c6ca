/*
 * Places one pooled beam. SetCtx sets the ends of the line and then the two muzzles, whose offset
 * and yaw FindOffsetAndRotate picks from four fixed cases by the beam's longer axis and its
 * direction. OnRelease hides the node, and LaserObjectAliveState shows it again on the next use.
 */
namespace Galewing.Game.Enemies;

/// <summary>Draws one beam of a fence, with a muzzle set off from each post along the beam's main axis.</summary>
public sealed class LaserObjectView(
    LineRenderer renderer, SceneObject leftMuzzle, SceneObject rightMuzzle, Vector3 horizontalOffset, Vector3 verticalOffset)
    : ComponentDisposable, IPoolable
{
    public readonly record struct Ctx
    {
        public required Vector3 startPos { get; init; }
        public required Vector3 endPos { get; init; }
    }

    public void SetCtx(Ctx ctx)
    {
        renderer.SetPosition(0, ctx.startPos);
        renderer.SetPosition(1, ctx.endPos);
        // With both ends in one place there is no direction to turn the muzzles, so they are
        // hidden.
        if (ctx.startPos == ctx.endPos)
        {
            leftMuzzle.SetActive(false);
            rightMuzzle.SetActive(false);
            return;
        }

        var (offset, leftYaw, rightYaw) = FindOffsetAndRotate(ctx.startPos, ctx.endPos);
        leftMuzzle.At(ctx.startPos + offset).Turned(0f, leftYaw, 0f);
        rightMuzzle.At(ctx.endPos - offset).Turned(0f, rightYaw, 0f);
    }

    public void OnSpawn()
    {
    }

    public void OnRelease()
    {
        Dispose();
        Node.SetActive(false);
    }

    private (Vector3 Offset, float LeftYaw, float RightYaw) FindOffsetAndRotate(Vector3 start, Vector3 end)
    {
        // From (0, 0, 0) to (5, 0, 2) X wins, giving yaws of -180 and 0. Equal differences, such
        // as 3 and 3, go to the Z case below. Height plays no part.
        if (MathF.Abs(start.X - end.X) > MathF.Abs(start.Z - end.Z))
            return start.X < end.X ? (horizontalOffset, -180f, 0f) : (-horizontalOffset, 0f, -180f);
        return start.Z < end.Z ? (verticalOffset, 90f, -90f) : (-verticalOffset, -90f, 90f);
    }
}
