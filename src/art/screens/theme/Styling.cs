namespace Galewing.Art.Screens;

/// <summary>Chained calls that dress a widget.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Puts a plate behind a row, a column, a box or a control, in place of the one it had.</summary>
    public static T On<T>(this T part, Sprite plate, Color? tint = null) where T : UiComponent
    {
        var image = part.Node.Get<Image>() ?? part.Node.Add(new Image());
        (image.Sprite, image.Color) = (plate, tint ?? Color.White);
        return part;
    }

    public static T Padded<T>(this T part, float all) where T : UiComponent => part.Padded(all, all);

    public static T Padded<T>(this T part, float horizontal, float vertical) where T : UiComponent =>
        part.Padded(horizontal, vertical, horizontal, vertical);

    public static T Padded<T>(this T part, float left, float top, float right, float bottom) where T : UiComponent
    {
        part.Node.Require<LayoutGroup>().Padding = new Padding(left, top, right, bottom);
        return part;
    }

    /// <summary>Gathers a label's text, or a layout's children, at one of <see cref="Anchors"/>.</summary>
    public static T Aligned<T>(this T part, Vector2 alignment) where T : UiComponent
    {
        if (part is Label label)
            label.Alignment = alignment;
        else
            part.Node.Require<LayoutGroup>().Alignment = alignment;
        return part;
    }

    /// <summary>Gives the part a group, through which it fades or greys as one.</summary>
    public static T Grouped<T>(this T part, out UiGroup group) where T : UiComponent => part.With(group = new UiGroup());

    /// <summary>Hands the part out of the expression that builds it.</summary>
    public static T As<T>(this T part, out T reference) where T : UiComponent => reference = part;
}
