namespace Galewing.Game.Core;

/// <summary>
/// The only writer of the time scale and the fixed step. Of all wishes, that of the highest priority is in force.
/// </summary>
public static class TimeScaleManager
{
    // Holds the values that apply when nobody wishes otherwise, so it can be neither overridden nor cleared.
    private const uint BasePriority = 0;

    private static readonly HostLocal<SortedList<uint, float>> TimeScales = new(() => new() { [BasePriority] = 1f });
    private static readonly HostLocal<SortedList<uint, float>> FixedDeltas = new(() => new() { [BasePriority] = Time.FixedStep });

    public static void OverrideTimeScale(float timeScale, uint priority) =>
        OverrideValue(TimeScales.Value, timeScale, priority, SetTimeScale);

    /// <param name="timeScale">The length of a step, in seconds.</param>
    public static void OverrideFixedDeltaTime(float timeScale, uint priority) =>
        OverrideValue(FixedDeltas.Value, timeScale, priority, SetFixedDeltaTime);

    public static void ClearTimeScaleOverride(uint priority) => ClearOverride(TimeScales.Value, priority, SetTimeScale);

    public static void ClearFixedDeltaTimeOverride(uint priority) =>
        ClearOverride(FixedDeltas.Value, priority, SetFixedDeltaTime);

    private static void SetTimeScale(float scale) => Time.Scale = scale;

    private static void SetFixedDeltaTime(float scale) => Time.FixedStep = scale;

    private static void OverrideValue(SortedList<uint, float> list, float value, uint priority, Action<float> applyValue)
    {
        if (priority == BasePriority)
            return;

        list[priority] = value;
        if (list.GetKeyAtIndex(list.Count - 1) == priority)
            applyValue(value);
    }

    private static void ClearOverride(SortedList<uint, float> list, uint priority, Action<float> applyValue)
    {
        if (priority != BasePriority && list.Remove(priority) && list.GetKeyAtIndex(list.Count - 1) < priority)
            applyValue(list.GetValueAtIndex(list.Count - 1));
    }
}
