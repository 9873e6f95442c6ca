namespace Galewing.Engine.Graphics;

/// <summary>A colour picture with a depth buffer, which a camera draws into and materials may show.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, () => [])
{
    public bool IsReleased { get; private set; }

    /// <summary>Gives the picture up: nothing is drawn into it from now on.</summary>
    public void Release() => IsReleased = true;
}
