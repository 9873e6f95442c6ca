namespace Galewing.Art.Screens;

/// <summary>
/// Keeps a sign that stands over a thing of the world, such as a castaway's bubble, clear of the HUD: over the thing where
/// it can be, under it where the HUD is in the way above, and else moved up or down the screen until it is clear.
/// </summary>
/// <param name="over">Where it stands, from the thing that holds it.</param>
/// <param name="halfSize">Across and up the screen, in world units.</param>
public sealed class KeptClearOfHud(Vector3 over, Vector2 halfSize) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        if (Camera.Main is not { } camera || Node.Parent is not { } holder)
            return;

        var under = over with { Z = -over.Z };
        var overBounds = BoundsAt(over);
        var underBounds = BoundsAt(under);
        Node.LocalPosition = !HudPart.Overlaps(overBounds) ? over
            : underBounds is { YMin: >= 0 } && !HudPart.Overlaps(underBounds) ? under
            : over + Vectors.Forward * (HudPart.Clear(overBounds).Center.Y - overBounds.Center.Y) / PixelsPerUnitUp();

        Rect BoundsAt(Vector3 place) => InSight.OnScreen(camera, holder.Position + place, halfSize);

        float PixelsPerUnitUp()
        {
            var at = holder.Position + over;
            return MathF.Max(camera.WorldToScreen(at + Vectors.Forward).Y - camera.WorldToScreen(at).Y, 1);
        }
    }
}
