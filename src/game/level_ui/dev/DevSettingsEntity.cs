/*
 * Builds two kept canvases and ties each one's visibility to an observable. The key, the swipe and
 * the long press all write _isVisible, and its subscribers show the panel and override the time
 * scale. Disposal lifts the override.
 */
namespace Galewing.Game.LevelUi;

/// <summary>
/// An overlay of live values that freezes the game, for a developer who constructs it. It opens on Q, on a two-finger swipe
/// upwards, and on a long press of the settings button.
/// </summary>
public sealed class DevSettingsEntity : BaseDisposable
{
    public const string OverlayPath = "UI/Prefabs/DevSettingsCanvas";
    public const string HierarchyPath = "UI/Prefabs/DevRuntimeHierarchyCanvas";
    public const string SettingsButtonName = "SettingsButton";

    /// <summary>
    /// Setting and clearing the override must use the same priority, or the game would stay frozen.
    /// </summary>
    private const uint DevSettingsPriority = 400;
    private const float LongPressTime = 1;

    private readonly ObservableValue<bool> _isVisible;
    private readonly ObservableValue<bool> _isHierarchyVisible;

    public DevSettingsEntity()
    {
        _isVisible = AddUnsafe(new ObservableValue<bool>());
        _isHierarchyVisible = AddUnsafe(new ObservableValue<bool>());
        CreateView();
        CreateHierarchyView();
        WatchSettingsButton();
        // Exclusive or makes the key a toggle: a press turns true into false and false into true,
        // and a frame without one changes nothing.
        AddUnsafe(Frames.Update.Subscribe(() => _isVisible.Value ^= Keyboard.WasPressed(Key.Q)));
        AddUnsafe(SwipeDetector.ObserveSwipe(2, SwipeDetector.Direction.Up).Subscribe(_ => _isVisible.Value = true));
        AddUnsafe(_isVisible.Subscribe(Freeze));
    }

    /// <summary>
    /// Without this, disposing the entity while the overlay is open would leave the time scale at
    /// 0.
    /// </summary>
    protected override void OnDispose() => Freeze(false);

    private void CreateView()
    {
        var overlay = Keep(OverlayPath);
        overlay.Require<DevSettingsView>().SetCtx(new DevSettingsView.Ctx { isVisible = _isVisible });
        ShowWhile(_isVisible, overlay.Children[0]);
    }

    private void CreateHierarchyView() => ShowWhile(_isHierarchyVisible, Keep(HierarchyPath));

    private SceneObject Keep(string path) => AttachComponent(Stage.Keep(Resources.Require<Template>(path).Build()));

    /// <summary>The object's first button hides it.</summary>
    private void ShowWhile(ObservableValue<bool> isVisible, SceneObject shown)
    {
        AddUnsafe(shown.Require<Button>().Clicked.Subscribe(() => isVisible.Value = false));
        AddUnsafe(isVisible.Subscribe(shown.SetActive));
    }

    private void WatchSettingsButton()
    {
        // Searched once, at construction, so a button created later is not watched. Without a
        // match the key and the swipe still work.
        var button = Stage.FindAll<Button>(includeInactive: true).FirstOrDefault(each => each.Node.Name == SettingsButtonName);
        if (button is null)
        {
            Log.Warning($"{SettingsButtonName} not found");
            return;
        }

        // Assigning to a SerialDisposable disposes what it held. A release after 0.6 s thus
        // cancels the timer of 1 s, and a new press starts a full one.
        var hold = AddUnsafe(new SerialDisposable());
        AddUnsafe(button.Pressed.Subscribe(() => hold.Disposable = Timers.After(LongPressTime, () => _isVisible.Value = true)));
        AddUnsafe(button.Released.Subscribe(() => hold.Disposable = null));
    }

    private static void Freeze(bool isFrozen)
    {
        if (isFrozen)
            TimeScaleManager.OverrideTimeScale(0, DevSettingsPriority);
        else
            TimeScaleManager.ClearTimeScaleOverride(DevSettingsPriority);
    }
}
