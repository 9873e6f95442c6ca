namespace Galewing.Engine.Ui;

/// <summary>
/// The root of a drawn tree of rectangles. A higher sort order lies on top; a canvas inside another keeps its place on the
/// screen but is drawn by its own order, unclipped.
/// </summary>
public sealed class Canvas(int sortOrder = 0) : UiComponent
{
    public int SortOrder { get; } = sortOrder;

    protected override void OnEnabled() => UiSystem.Current.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Remove(this);
}
