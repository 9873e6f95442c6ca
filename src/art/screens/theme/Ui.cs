namespace Galewing.Art.Screens;

/// <summary>The theme's widgets, from which a screen is one nested expression. These are its boxes, texts and pictures.</summary>
public static class Ui
{
    public static Canvas Canvas(string name, int sortOrder, params ReadOnlySpan<SceneObject> children) =>
        UiPlacement.Create(name, new Canvas(sortOrder)).Stretch().Holding(children);

    /// <summary>An unseen rectangle, of no size until it is given one, whose children place themselves.</summary>
    public static UiRect Box(params ReadOnlySpan<SceneObject> children) =>
        UiPlacement.Create("Box", new UiRect()).Holding(children);

    /// <summary>A box that covers its parent.</summary>
    public static UiRect Layer(string name, params ReadOnlySpan<SceneObject> children) => Box(children).Named(name).Stretch();

    /// <summary>As large as its children, side by side.</summary>
    public static StackLayout Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        UiPlacement.Create("Row", new StackLayout(Axis.Horizontal) { Spacing = gap }).FitWidth().FitHeight().Holding(children);

    /// <summary>As large as its children, one below the other.</summary>
    public static StackLayout Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        UiPlacement.Create("Column", new StackLayout(Axis.Vertical) { Spacing = gap }).FitWidth().FitHeight().Holding(children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static UiRect Spacer() => Box().FillWidth().FillHeight();

    /// <summary>One line, as large as its text; given a size, it shrinks to stay inside.</summary>
    public static Label Text(string text, TextStyle? style = null) =>
        UiPlacement.Create("Text", new Label(text, style ?? Theme.Body)).FitWidth().FitHeight();

    /// <summary>Wraps at the width of its column.</summary>
    public static Label Paragraph(string text, TextStyle? style = null) =>
        UiPlacement.Create("Paragraph", new Label(text, style ?? Theme.Body) { Wraps = true }).FillWidth().FitHeight();

    /// <summary>A sprite, of no size until it is given one.</summary>
    public static Image Picture(Sprite? sprite) => UiPlacement.Create(sprite?.Name ?? "Picture", new Image(sprite));

    public static Image Icon(Sprite? sprite, float side) => Picture(sprite).Sized(side);

    /// <summary>A flat colour over the whole parent. It lets fingers through.</summary>
    public static Image Wash(Color color) => Picture(null).Named("Wash").Tinted(color).Stretch();

    public static Image Divider() => Picture(Plates.Rule).Tinted(Theme.Steel).FillWidth().Tall(3);

    /// <summary>A padded column on a raised plate, which a colour may light.</summary>
    public static StackLayout Card(params ReadOnlySpan<SceneObject> children) =>
        Column(Theme.SmallGap, children).Named("Card").Padded(Theme.Gap).On(Plates.Card);

    /// <inheritdoc cref="Card(ReadOnlySpan{SceneObject})"/>
    public static StackLayout Card(Color color, params ReadOnlySpan<SceneObject> children) =>
        Card(children).On(Plates.CardOf(color));

    /// <summary>A padded column in a dark hollow, as wide as its parent column.</summary>
    public static StackLayout Well(params ReadOnlySpan<SceneObject> children) =>
        Column(Theme.SmallGap, children).Named("Well").Padded(Theme.Gap).On(Plates.Well).FillWidth();

    /// <summary>A small slanted tag: "New", "Best value", a difficulty.</summary>
    public static StackLayout Badge(string text, Color color) => Badge(Text(text, Theme.Heading with { Size = 30 }), color);

    public static StackLayout Badge(Label label, Color color) => Row(0, label).Named("Badge").Padded(22, 6).On(Plates.Tag, color);

    /// <summary>A heading on a band between speed stripes.</summary>
    public static StackLayout Ribbon(Label label, Color color, float height = 96) =>
        Row(0, label).Named("Ribbon").Padded(height, 0).Tall(height).On(Plates.RibbonOf(color));

    /// <summary>An icon with its amount beside it.</summary>
    public static StackLayout Amount(Sprite icon, Label amount) =>
        Row(Theme.SmallGap / 2, Icon(icon, amount.Style.Size * 1.3f), amount);

    /// <summary>A track that fills its column; <paramref name="fill"/> is what a view sets the fill amount of.</summary>
    public static Image Bar(out Image fill, Color color) =>
        Picture(Plates.Track).Named("Bar").FillWidth().Tall(Theme.BarHeight)
            .Holding(fill = Picture(Plates.BarFill).Tinted(color).Stretch(5));

    /// <summary>A ring that fills clockwise.</summary>
    public static Image Ring(Color color)
    {
        var ring = Picture(Plates.Ring).Tinted(color);
        ring.FillMethod = FillMethod.Clockwise;
        return ring;
    }

    /// <summary>A key of the keyboard.</summary>
    public static StackLayout KeyCap(string key) =>
        Row(0, Text(key, Theme.Body with { Size = 32, Face = FontFace.Black, Color = Theme.Navy })).Padded(16, 4, 16, 10)
            .On(Plates.Key);

    /// <summary>Turning sunbeams, behind the middle of their parent.</summary>
    public static Image Rays(Color color, float side) =>
        Icon(Plates.Rays, side).Tinted(color).Pin(Anchors.Center).With(new Spin(-12));
}
