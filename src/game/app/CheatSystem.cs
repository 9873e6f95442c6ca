/*
 * Runs FollowKey on each frame update once ApplyCheats has been called. The list of subscriptions
 * doubles as the mark that the cheat is on, so a second call adds nothing.
 */
namespace Galewing.Game.App;

/// <summary>A developer's aid, off unless applied: the game runs three times as fast while Space is held.</summary>
public static class CheatSystem
{
    public const int TimeScalePriority = 150;

    private const float FastTimeScale = 3;
    private const float FastFixedStep = 0.02f;

    private static readonly HostLocal<List<IDisposable>> CheatsDependencies = new(() => []);

    public static void ApplyCheats()
    {
        if (CheatsDependencies.Value.Count == 0)
            ApplySpeedCheat();
    }

    private static void ApplySpeedCheat() => CheatsDependencies.Value.Add(Frames.Update.Subscribe(FollowKey));

    private static void FollowKey()
    {
        if (Keyboard.IsHeld(Key.Space))
        {
            TimeScaleManager.OverrideTimeScale(FastTimeScale, TimeScalePriority);
            TimeScaleManager.OverrideFixedDeltaTime(FastFixedStep, TimeScalePriority);
        }
        else
        {
            // Runs on each update without the key, not just on release, so TimeScalePriority
            // should belong to this cheat alone.
            TimeScaleManager.ClearTimeScaleOverride(TimeScalePriority);
            TimeScaleManager.ClearFixedDeltaTimeOverride(TimeScalePriority);
        }
    }
}
