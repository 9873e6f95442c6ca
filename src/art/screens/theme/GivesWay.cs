namespace Galewing.Art.Screens;

/// <summary>One of the spots that a rectangle may take: its anchored position, and its size there.</summary>
public readonly record struct Spot(Vector2 At, float Scale = 1);

/// <summary>
/// Keeps a pinned rectangle in the first of its spots that covers nothing it must leave in sight, and glides between
/// them. Where every spot covers something, it stays where it is. Like all motions, on real time.
/// </summary>
/// <param name="covers">Whether a rectangle on the screen would cover something that must stay in sight.</param>
/// <param name="spots">In order of preference. It scales only if one of them asks for it, so that it leaves a pop-in's
/// scale alone.</param>
public sealed class GivesWay(Func<Rect, bool> covers, params Spot[] spots) : UiComponent, ILateUpdatable
{
    private const float GlideRate = 14;

    private readonly bool _scales = Array.Exists(spots, spot => spot.Scale != 1);
    private int _chosen;

    /// <summary>Where it would lie on the screen in one of its spots, fully shown.</summary>
    public Rect BoundsAt(int spot)
    {
        var bounds = Rect.ScreenBounds;
        var size = bounds.Size * spots[spot].Scale / MathF.Max(Node.LocalScale.X, 0.01f);
        var centre = bounds.Center + (spots[spot].At - Rect.AnchoredPosition);
        return new Rect(centre - size / 2, size);
    }

    public void LateUpdate()
    {
        Choose();
        var (target, step) = (spots[_chosen], 1 - MathF.Exp(-GlideRate * Time.RealDelta));
        Rect.AnchoredPosition = Vector2.Lerp(Rect.AnchoredPosition, target.At, step);
        if (_scales)
            Node.LocalScale = new Vector3(Scalar.Lerp(Node.LocalScale.X, target.Scale, step));
    }

    /// <summary>Shown anew, it goes straight to its spot.</summary>
    protected override void OnEnabled()
    {
        _chosen = 0;
        Choose();
        Rect.AnchoredPosition = spots[_chosen].At;
        if (_scales)
            Node.LocalScale = new Vector3(spots[_chosen].Scale);
    }

    private void Choose()
    {
        for (var spot = 0; spot < spots.Length; spot++)
        {
            if (!covers(BoundsAt(spot)))
            {
                _chosen = spot;
                return;
            }
        }
    }
}
