namespace Galewing.Game.Content;

/// <summary>The kinds of path that an authoring tool can make by name, each with a geometry to start from.</summary>
public static class PathHelper
{
    public static Type BasePathType => typeof(IPath);
    public static IReadOnlyList<Type> Types { get; } = [typeof(BezierPath), typeof(DirectPath), typeof(PointPath)];
    public static IReadOnlyList<string> PathTypeNames { get; } = [.. Types.Select(type => type.Name)];

    public static int IndexFromTypeName(string typeName) => PathTypeNames.ToList().IndexOf(typeName);

    public static IPath? CreatePath(string name) => name switch
    {
        nameof(BezierPath) => BezierPath.DefaultPathGeometry(),
        nameof(DirectPath) => new DirectPath { To = new Vector3(5, 0, 5) },
        nameof(PointPath) => new PointPath(new Vector3(0, 5, 0)),
        _ => null,
    };
}
