/*
 * Keeps four lists of named controls, each with the delegates that read, write or run something.
 * Adding or removing an entry sets WasUpdated, which DevSettingsView polls each frame to decide on
 * a rebuild. Callers therefore need no reference to the view, and may register before it exists.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The controls of the developers' overlay, which any code can add and remove by name.</summary>
public static class DevSettingsScreenConfig
{
    public sealed record Field<T>(string Name, Func<T> Getter, Action<T> Setter);

    public sealed record SliderField(
        string Name, bool WholeNumbers, float Min, float Max, Func<float> Getter, Action<float> Setter);

    public sealed record Command(string Name, Action OnClick);

    private static readonly HostLocal<Registry> Current = new(() => new Registry());

    /// <summary>
    /// These properties give the live lists, not copies: adding or removing an entry while one is
    /// being enumerated makes the enumeration throw.
    /// </summary>
    public static IReadOnlyList<Field<float>> FloatFields => Current.Value.FloatFields;
    public static IReadOnlyList<Field<bool>> ToggleFields => Current.Value.ToggleFields;
    public static IReadOnlyList<SliderField> SliderFields => Current.Value.SliderFields;
    public static IReadOnlyList<Command> Buttons => Current.Value.Buttons;

    /// <summary>Whether anything has changed; reading it clears it.</summary>
    public static bool WasUpdated
    {
        // Reading and clearing are one atomic step, so a change is reported to one reader only. A
        // second poller would take updates away from the view.
        get => Interlocked.Exchange(ref Current.Value.WasUpdated, false);
        set => Current.Value.WasUpdated = value;
    }

    public static void AddFloatField(string name, Func<float> getter, Action<float> setter) =>
        Add(Current.Value.FloatFields, new(name, getter, setter));

    public static void AddToggle(string name, Func<bool> getter, Action<bool> setter) =>
        Add(Current.Value.ToggleFields, new(name, getter, setter));

    public static void AddSlider(
        string name, bool wholeNumbers, float min, float max, Func<float> getter, Action<float> setter) =>
        Add(Current.Value.SliderFields, new(name, wholeNumbers, min, max, getter, setter));

    public static void AddButton(string name, Action onClick) => Add(Current.Value.Buttons, new(name, onClick));

    public static void RemoveFloatField(string name) => RemoveFirst(Current.Value.FloatFields, entry => entry.Name == name);

    public static void RemoveToggle(string name) => RemoveFirst(Current.Value.ToggleFields, entry => entry.Name == name);

    public static void RemoveSlider(string name) => RemoveFirst(Current.Value.SliderFields, entry => entry.Name == name);

    public static void RemoveButton(string name) => RemoveFirst(Current.Value.Buttons, entry => entry.Name == name);

    /// <summary>
    /// Names are not checked for duplicates: adding one twice gives two controls. The flag is set
    /// after the entry is in, so a reader that sees it finds the entry.
    /// </summary>
    private static void Add<T>(List<T> entries, T entry)
    {
        entries.Add(entry);
        WasUpdated = true;
    }

    /// <summary>
    /// Takes out one entry per call, the oldest of that name, so a name added twice needs two
    /// removals. An unknown name gives index -1 and removes nothing, but still causes a rebuild.
    /// </summary>
    private static void RemoveFirst<T>(List<T> entries, Predicate<T> matches)
    {
        if (entries.FindIndex(matches) is >= 0 and var index)
            entries.RemoveAt(index);
        WasUpdated = true;
    }

    private sealed class Registry
    {
        public readonly List<Field<float>> FloatFields = [];
        public readonly List<Field<bool>> ToggleFields = [];
        public readonly List<SliderField> SliderFields = [];
        public readonly List<Command> Buttons = [];
        public bool WasUpdated;
    }
}
