namespace Galewing.Desktop.Rendering;

/// <summary>
/// Whether anything opaque may stand in front of what shows through. Most of the time nothing does, and the two passes that
/// paint it where it is hidden would paint no pixel at all; a software rasteriser would still shade all their corners.
/// </summary>
public sealed class ShownThroughCover
{
    /// <summary>Leeway, in the view's units from -1 to 1, for the rounding in what is drawn of a box's corners.</summary>
    private const float Leeway = 0.01f;

    /// <summary>Leeway in depth, far beyond the depth buffer's steps and the rounding in the corners' depths.</summary>
    private const float DepthLeeway = 1e-4f;

    private readonly List<Bounds> _covers = [];
    private (Vector3 Min, Vector3 Max) _shown = (new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public void Clear()
    {
        _covers.Clear();
        _shown = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
    }

    /// <summary>An opaque thing that writes depth before what shows through is painted.</summary>
    public void AddCover(in Bounds bounds) => _covers.Add(bounds);

    public void AddShown(in Bounds bounds) => _shown = (Vector3.Min(_shown.Min, bounds.Min), Vector3.Max(_shown.Max, bounds.Max));

    /// <param name="eye">Where the view is seen from, if its rays all start there; null for a projection of another kind.</param>
    public bool MayHide(in Matrix4x4 viewProjection, Vector3? eye)
    {
        if (_shown.Min.X > _shown.Max.X || _covers.Count == 0)
            return false;

        var shown = Bounds.Between(_shown.Min, _shown.Max);
        if (InView(shown, viewProjection) is not { } seen)
            return true;

        foreach (var cover in _covers)
        {
            // What lies wholly beneath it cannot come between it and an eye above it.
            if (eye is { } from && from.Y >= shown.Max.Y && cover.Max.Y < shown.Min.Y)
                continue;

            if (InView(cover, viewProjection) is not { } box)
                return true;

            var overlaps = box.Min.X < seen.Max.X + Leeway && seen.Min.X < box.Max.X + Leeway
                && box.Min.Y < seen.Max.Y + Leeway && seen.Min.Y < box.Max.Y + Leeway;
            if (overlaps && box.Min.Z < seen.Max.Z + DepthLeeway)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The box around all that a box of the world may cover in the view, with its depths; null if it reaches behind the eye.
    /// </summary>
    private static (Vector3 Min, Vector3 Max)? InView(in Bounds bounds, in Matrix4x4 viewProjection)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(bounds.Corner(corner), 1f), viewProjection);
            if (clip.W <= 1e-6f)
                return null;

            var place = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            (min, max) = (Vector3.Min(min, place), Vector3.Max(max, place));
        }
        return (min, max);
    }
}
