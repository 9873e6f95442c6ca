namespace Galewing.Engine.Ui;

/// <summary>
/// A part of the interface. It lives on an object with a rectangle, and stands for that object where one is asked for.
/// </summary>
public abstract class UiComponent : Component
{
    private UiRect? _rect;

    public UiRect Rect => _rect ??= Node.Get<UiRect>() ?? Node.Add(new UiRect());

    public static implicit operator SceneObject(UiComponent component) => component.Node;

    /// <summary>Asks for a new layout before the next drawing.</summary>
    protected void InvalidateLayout()
    {
        if (IsRunning)
            UiSystem.Current.InvalidateLayout();
    }

    /// <summary>Stores a value that the layout depends on.</summary>
    protected void SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }
}
