namespace Galewing.Engine.Ui;

/// <summary>
/// Reads the interface as a player would, for tests and tools: what can be read and pressed, and what is wrong with it.
/// </summary>
public static class UiInspector
{
    private const float Slack = 2;

    /// <summary>The texts that can be read now: on the screen, not faded out, and not under a window or a backdrop.</summary>
    public static IReadOnlyList<string> VisibleTexts() => [.. Collect().Select(seen => seen.Label.PlainText)];

    /// <summary>The interactable buttons that a finger can reach now.</summary>
    public static IReadOnlyList<Button> ReachableButtons() =>
    [
        .. UiSystem.Current.Canvases.SelectMany(canvas => canvas.Node.GetAllInChildren<Button>()).Distinct()
            .Where(button => button.IsInteractable && button.FindHitPoint() is not null),
    ];

    /// <summary>The reachable button with this object name, or with this caption in any case.</summary>
    public static Button? FindButton(string nameOrCaption) => ReachableButtons().LastOrDefault(button =>
        button.Node.Name == nameOrCaption || button.Node.GetAllInChildren<Label>().Any(label =>
            string.Equals(label.PlainText, nameOrCaption, StringComparison.OrdinalIgnoreCase)));

    /// <summary>One line for each visible text that overflows, is cut off, lacks a glyph or runs into another.</summary>
    public static IReadOnlyList<string> FindTextFaults()
    {
        var labels = Collect();
        var faults = new List<string>();
        foreach (var (index, seen) in labels.Index())
        {
            var where = $"\"{seen.Label.Text}\" in {seen.Label.Node}";
            if (seen.Label.Overflows)
                faults.Add($"{where} is larger than its rectangle.");
            if (seen.IsCutOff)
                faults.Add($"{where} is cut off.");
            if (seen.Label.Shaped.Missing is { } missing)
                faults.Add($"{where} asks for '{missing}', which cannot be drawn.");
            faults.AddRange(labels.Skip(index + 1).Where(other => Overlap(seen.Ink, other.Ink))
                .Select(other => $"{where} runs into \"{other.Label.Text}\"."));
        }

        return faults;
    }

    private static List<SeenLabel> Collect()
    {
        UiSystem.Current.LayOut();
        var labels = new List<SeenLabel>();
        foreach (var canvas in UiSystem.Current.Canvases)
            Collect(canvas.Node, Screen.Rect, isScrolled: false, labels);
        return labels;
    }

    private static void Collect(SceneObject node, Rect clip, bool isScrolled, List<SeenLabel> labels)
    {
        if (node.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 })
            return;

        if (node.Get<UiRect>() is { } rect)
        {
            var area = Intersect(rect.ScreenBounds, clip);
            if (rect.BlocksPointer || (HitTester.Blocks(rect) && node.Get<Image>() is { Enabled: true }))
                labels.RemoveAll(seen => area.Contains(seen.Ink.Center));
            if (node.Get<Label>() is { Enabled: true, Alpha: > 0, Text.Length: > 0 } label)
                Add(label, clip, isScrolled, labels);
            if (rect.ClipsChildren)
                (clip, isScrolled) = (area, isScrolled || node.Get<ScrollView>() is not null);
        }

        foreach (var child in node.Children.Where(UiTree.IsShownWithParent))
            Collect(child, clip, isScrolled, labels);
    }

    private static void Add(Label label, Rect clip, bool isScrolled, List<SeenLabel> labels)
    {
        var text = label.TextBounds;
        var leading = text.Height / label.Shaped.Lines.Count * (1 - Typefaces.CapHeight / label.Style.LineHeight);
        var capitals = text with { Y = text.Y + leading / 2, Height = text.Height - leading };
        var ink = UiRect.Enclose(capitals, label.Rect.ToScreen);
        var shown = Intersect(ink, clip);
        if (!isScrolled || shown is { Width: > 0, Height: > 0 })
            labels.Add(new SeenLabel(label, shown, !isScrolled && Vector2.Distance(shown.Size, ink.Size) > Slack));
    }

    private static bool Overlap(Rect a, Rect b) => Intersect(a, b) is { Width: > Slack, Height: > Slack };

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    private readonly record struct SeenLabel(Label Label, Rect Ink, bool IsCutOff);
}
