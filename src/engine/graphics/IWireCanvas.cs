namespace Galewing.Engine.Graphics;

/// <summary>A surface for developers' outlines, in world space.</summary>
public interface IWireCanvas
{
    void DrawLine(Vector3 from, Vector3 to, Color color);

    void DrawWireSphere(Vector3 center, float radius, Color color);

    /// <summary>Outlines the unit cube round the origin, moved by a transformation.</summary>
    void DrawWireCube(Matrix4x4 transform, Color color);
}

/// <summary>A component with outlines to show to a tool that asks. The game's own picture never has them.</summary>
public interface IWireDrawable
{
    void DrawWires(IWireCanvas canvas);
}
