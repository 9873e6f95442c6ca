/*
 * Lines children up along one direction and aligns each by itself across it. MeasureItems adds
 * lengths along the direction and takes the largest across it. ArrangeItems splits the same way,
 * into ArrangeAlong, where children share the room, and ArrangeAcross, where they do not affect
 * one another.
 */
namespace Galewing.Engine.Ui;

/// <summary>A row or a column. A row that is too tight squeezes those of its children that fit their content.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    protected override float MeasureItems(List<UiRect> items, Axis axis)
    {
        var length = 0f;
        foreach (var item in items)
        {
            var wanted = LayoutPass.Measure(item, axis);
            length = axis == direction ? length + wanted : MathF.Max(length, wanted);
        }

        return axis == direction ? length + Gaps(items.Count) : length;
    }

    protected override void ArrangeItems(List<UiRect> items, Axis axis, float room)
    {
        if (axis == direction)
            ArrangeAlong(items, room - Gaps(items.Count));
        else
            ArrangeAcross(items, axis, room);
    }

    private void ArrangeAlong(List<UiRect> items, float room)
    {
        var (fitted, fillers) = (0f, 0);
        var spare = room;
        foreach (var item in items)
        {
            var sizing = item.SizingOn(direction);
            // A filler claims nothing here, so that spare ends as what the fillers may divide.
            var wanted = sizing == Sizing.Fill ? 0 : LayoutPass.Measure(item, direction);
            spare -= wanted;
            fitted += sizing == Sizing.Fit ? wanted : 0;
            fillers += sizing == Sizing.Fill ? 1 : 0;
        }

        // Only fitted children give way. In a room of 100, a fixed 40 and a fitted 80 leave spare
        // at -20, so squeeze is 1 - 20 / 80 = 0.75 and the fitted child gets 60. A column keeps 1
        // and may run over.
        var squeeze = direction == Axis.Horizontal && spare < 0 && fitted > 0 ? MathF.Max(0, 1 + spare / fitted) : 1;
        var offset = fillers > 0 ? 0 : Lead(direction, spare + fitted * (1 - squeeze));
        foreach (var item in items)
        {
            var length = item.SizingOn(direction) switch
            {
                Sizing.Fill => MathF.Max(0, spare) / fillers,
                Sizing.Fit => LayoutPass.Measure(item, direction) * squeeze,
                _ => LayoutPass.Measure(item, direction),
            };
            Place(item, direction, offset, length);
            offset += length + Spacing;
        }
    }

    private void ArrangeAcross(List<UiRect> items, Axis axis, float room)
    {
        foreach (var item in items)
        {
            // A fixed length may exceed the room; the spare passed to Lead is then negative, and
            // the overflow is split by the alignment.
            var length = item.SizingOn(axis) switch
            {
                Sizing.Fill => room,
                Sizing.Fit => MathF.Min(room, LayoutPass.Measure(item, axis)),
                _ => LayoutPass.Measure(item, axis),
            };
            Place(item, axis, Lead(axis, room - length), length);
        }
    }
}
