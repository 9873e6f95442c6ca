using SkiaSharp;

namespace Galewing.Engine.Ui;

/// <summary>A host's interface: its canvases, their layout, the fingers on them and their picture.</summary>
public sealed class UiSystem : IDisposable
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Button> _hotkeyButtons = [];
    private readonly PointerRouter _pointers;
    private UiPainter? _painter;
    private bool _isLayoutStale;

    internal UiSystem() => _pointers = new PointerRouter(this);

    public static UiSystem Current => GameHost.Current.Ui;

    /// <summary>The active canvases, lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The topmost control or blocking rectangle at a screen point.</summary>
    public UiRect? HitTest(Vector2 screenPoint)
    {
        LayOut();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTester.Find(_canvases[i], screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    public bool IsOverInterface(Vector2 screenPoint) => HitTest(screenPoint) is not null;

    /// <summary>
    /// Clicks the topmost of the buttons marked with the key that a finger could click now: the window on top answers
    /// before those under it.
    /// </summary>
    public bool PressHotkey(Key key)
    {
        Button? topmost = null;
        foreach (var button in _hotkeyButtons)
        {
            if (button.Hotkey == key && button.IsInteractable && button.FindHitPoint() is not null
                && (topmost is null || IsDrawnOver(button.Node, topmost.Node)))
                topmost = button;
        }

        return topmost?.TryClick() ?? false;
    }

    /// <summary>
    /// Paints every canvas over what <paramref name="target"/> holds, into a picture of the given size in pixels.
    /// </summary>
    public void Paint(SKCanvas target, int width, int height)
    {
        LayOut();
        _painter ??= new UiPainter();
        _painter.Paint(_canvases, target, width, height);
    }

    /// <summary>Brings the layout up to date; it costs nothing when nothing has changed.</summary>
    public void LayOut()
    {
        if (!_isLayoutStale)
            return;

        foreach (var canvas in _canvases)
            LayoutPass.Run(canvas.Rect);
        _isLayoutStale = false;
    }

    public void Dispose() => _painter?.Dispose();

    internal void HandleInput(InputState input)
    {
        _pointers.Route(input);
        if (Focus is { } field)
        {
            field.ReadKeyboard(input);
            return;
        }

        for (var i = 0; i < _hotkeyButtons.Count; i++)
        {
            if (_hotkeyButtons[i].Hotkey is { } key && input.WasPressed(key) && PressHotkey(key))
                return;
        }
    }

    internal void InvalidateLayout() => _isLayoutStale = true;

    /// <summary>Whether one object is painted after another: on a later canvas, later among siblings, or inside it.</summary>
    private bool IsDrawnOver(SceneObject upper, SceneObject lower)
    {
        var (upperCanvas, lowerCanvas) = (CanvasOf(upper), CanvasOf(lower));
        if (upperCanvas != lowerCanvas)
            return _canvases.IndexOf(upperCanvas!) > _canvases.IndexOf(lowerCanvas!);

        var (upperLine, lowerLine) = (LineOf(upper), LineOf(lower));
        for (var i = 0; i < Math.Min(upperLine.Count, lowerLine.Count); i++)
        {
            if (upperLine[i] != lowerLine[i])
                return upperLine[i].SiblingIndex > lowerLine[i].SiblingIndex;
        }

        return upperLine.Count > lowerLine.Count;
    }

    private static Canvas? CanvasOf(SceneObject node)
    {
        for (SceneObject? each = node; each is not null; each = each.Parent)
        {
            if (each.Get<Canvas>() is { Enabled: true } canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>The object's ancestors from the root down, and the object last.</summary>
    private static List<SceneObject> LineOf(SceneObject node)
    {
        var line = new List<SceneObject>();
        for (SceneObject? each = node; each is not null; each = each.Parent)
            line.Insert(0, each);
        return line;
    }

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddHotkey(Button button) => _hotkeyButtons.Add(button);

    internal void RemoveHotkey(Button button) => _hotkeyButtons.Remove(button);
}
