using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>A rectangle of whole pixels or texels, from its lower left corner to just short of its upper right one.</summary>
internal readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    /// <summary>Holds nothing, and takes the other's place in a <see cref="Union"/>.</summary>
    public static PixelBox None { get; } = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public bool IsEmpty => Left >= Right || Bottom >= Top;

    public int Area => (Right - Left) * (Top - Bottom);

    public PixelBox Union(PixelBox other) => new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>
    /// The pixels that hold any part of the span from <paramref name="min"/> to <paramref name="max"/>, with a margin of
    /// <paramref name="margin"/> all round, inside the box from <paramref name="floor"/> to <paramref name="ceiling"/>.
    /// </summary>
    public static PixelBox Around(Vector2 min, Vector2 max, float margin, Vector2 floor, Vector2 ceiling)
    {
        var low = Vector2.Max(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - new Vector2(margin), floor);
        var high = Vector2.Min(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + new Vector2(margin), ceiling);
        return new PixelBox((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
    }

    /// <summary>Lets the bound target be drawn on only inside the box, once the scissor test is on.</summary>
    public void Scissor(GL gl) => gl.Scissor(Left, Bottom, (uint)(Right - Left), (uint)(Top - Bottom));
}
