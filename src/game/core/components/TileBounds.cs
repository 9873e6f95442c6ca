namespace Galewing.Game.Core;

/// <summary>Tells how much ground an object covers: that of its size target, or else of all that it draws.</summary>
public sealed class TileBounds(MeshRenderer? sizeTarget = null) : Component, IWireDrawable
{
    public bool HasSizeTarget => sizeTarget.Exists();
    public Bounds Bounds => sizeTarget.Exists() ? sizeTarget.Bounds : GeometryHelper.CalculateBounds(Node);

    public void DrawWires(IWireCanvas canvas) =>
        canvas.DrawWireCube(Matrix4x4.CreateScale(Bounds.Size) * Matrix4x4.CreateTranslation(Bounds.Center), Color.Red);
}
