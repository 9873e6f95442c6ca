/*
 * Turns the names, points and shapes of right-hand pieces into those of either side, by the sign
 * of x.
 */
using System.Runtime.CompilerServices;

namespace Galewing.Art.Templates;

/// <summary>One side of a boss, whose pieces are modelled for the right.</summary>
internal sealed record Side(string Name, float Sign)
{
    /// <summary>
    /// Keeps the flipped twin of a shape for later calls, without keeping the shape itself alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Shape, Shape> LeftShapes = [];

    public static Side Left { get; } = new("left", -1f);
    /// <summary>
    /// Must stay below Left, which it reads: static initializers run in the order of the text.
    /// </summary>
    public static IReadOnlyList<Side> Both { get; } = [Left, new("right", 1f)];

    public string Id(string part) => $"{part}_{Name}";

    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };

    public Shape Of(Shape right) => Sign > 0f ? right : LeftShapes.GetValue(right, shape => shape.Flipped());
}
