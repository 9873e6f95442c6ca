namespace Galewing.Engine.Ui;

/// <summary>Chained calls that size, place and nest the parts of a screen. Offsets are in canvas units, with y up.</summary>
public static class UiPlacement
{
    /// <summary>Puts a new component on a new object of its own.</summary>
    public static T Create<T>(string name, T component) where T : UiComponent
    {
        var node = new SceneObject(name);
        if (component is not UiRect)
            node.Add(new UiRect());
        return node.Add(component);
    }

    extension<T>(T part) where T : UiComponent
    {
        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float width) => part.Resize(Axis.Horizontal, Sizing.Fixed, width);

        public T Tall(float height) => part.Resize(Axis.Vertical, Sizing.Fixed, height);

        public T FitWidth() => part.Resize(Axis.Horizontal, Sizing.Fit, 0);

        public T FitHeight() => part.Resize(Axis.Vertical, Sizing.Fit, 0);

        /// <summary>In a column, takes its whole width; in a row, an equal share of what the others leave.</summary>
        public T FillWidth() => part.Resize(Axis.Horizontal, Sizing.Fill, 0);

        public T FillHeight() => part.Resize(Axis.Vertical, Sizing.Fill, 0);

        /// <summary>Pins a point of the part to the same point of its parent, outside any layout.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) => part.Pin(anchor, anchor, x, y);

        /// <summary>Pins the part's middle to a point of its parent, outside any layout.</summary>
        public T PinCenter(Vector2 anchor, float x = 0, float y = 0) => part.Pin(anchor, Anchors.Center, x, y);

        /// <summary>Covers the parent, less an inset on every side.</summary>
        public T Stretch(float inset = 0) => part.Stretch(inset, inset, inset, inset);

        public T Stretch(float left, float top, float right, float bottom)
        {
            part.Pin(Anchors.Center, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -top - bottom);
            (part.Rect.AnchorMin, part.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            return part;
        }

        /// <summary>Spans the parent's width at its top, middle or bottom, and keeps its own height.</summary>
        public T Across(Vector2 anchor, float y = 0, float inset = 0)
        {
            part.Pin(anchor with { X = 0.5f }, 0, y).Wide(-2 * inset);
            (part.Rect.AnchorMin, part.Rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return part;
        }

        /// <summary>Adds children, each on top of those before it.</summary>
        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(part.Node);
            return part;
        }

        /// <summary>Adds another component to the part's object.</summary>
        public T With(Component component)
        {
            part.Node.Add(component);
            return part;
        }

        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }

        public T Inactive()
        {
            part.Node.SetActive(false);
            return part;
        }

        public T Blocking()
        {
            part.Rect.BlocksPointer = true;
            return part;
        }

        public T Clipping()
        {
            part.Rect.ClipsChildren = true;
            return part;
        }

        /// <summary>Turns the part anticlockwise.</summary>
        public T Turned(float degrees)
        {
            part.Node.LocalRotation = Rotations.Euler(0, 0, degrees);
            return part;
        }

        private T Pin(Vector2 anchor, Vector2 pivot, float x, float y)
        {
            var rect = part.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot);
            rect.AnchoredPosition = new Vector2(x, y);
            rect.IgnoresLayout = true;
            return part;
        }

        private T Resize(Axis axis, Sizing sizing, float length)
        {
            var rect = part.Rect;
            if (axis == Axis.Horizontal)
                rect.WidthSizing = sizing;
            else
                rect.HeightSizing = sizing;
            rect.SizeDelta = rect.SizeDelta.WithElement((int)axis, length);
            return part;
        }
    }
}
