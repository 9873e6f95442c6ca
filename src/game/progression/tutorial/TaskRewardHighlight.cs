namespace Galewing.Game.Progression;

/// <summary>The tutorial's last lesson: frames a reward in the tasks window until it is collected, then points at Play.</summary>
public sealed class TaskRewardHighlight : BaseDisposable
{
    /// <summary>What a row of the tasks window names its collect button.</summary>
    public const string CollectButtonName = "collectButton";

    private const string TargetName = "FRAME_TARGET";

    private readonly ProfileState _profile;
    private readonly Template? _frameTemplate;
    private readonly SerialDisposable _rewardFollower;
    private readonly SerialDisposable _frameFollower;
    private SceneObject? _frame;

    public TaskRewardHighlight(ProfileState profile, ReadOnlyObservableValue<bool> isTasksUIEnabled, Template? frameTemplate)
    {
        (_profile, _frameTemplate) = (profile, frameTemplate);
        _rewardFollower = AddUnsafe(new SerialDisposable());
        _frameFollower = AddUnsafe(new SerialDisposable());
        AddUnsafe(isTasksUIEnabled.Subscribe(isShown =>
        {
            // A frame later, when the window's rows exist.
            if (isShown && IsInvited)
                AddUnsafe(Frames.After(1, Highlight));
        }));
    }

    private ObservableValue<TutorialStatus> Status => _profile.tutorialState.status;

    private bool IsInvited =>
        Status.Value.HasFlag(TutorialStatus.HasTasksInvitation) && !TutorialKeys.CheckIfPassed(TutorialKeys.TutorialRewardTaken);

    private void Highlight()
    {
        if (_frame.Exists())
            return;

        var rewards = _profile.taskStates.Values.Where(task => task is { Progress.Value: >= 1, Collected.Value: false }).ToList();
        if (rewards.Count == 0)
        {
            Log.Error("No rewards available");
            return;
        }

        // Any reward ends the lesson: the window's order is not the profile's, so the framed one need not be the first here.
        _rewardFollower.Disposable =
            new CompositeDisposable(rewards.Select(task => task.Collected.SubscribeOnceWithSkip(_ => OnRewardTaken())));
        foreach (var list in Stage.FindAll<ScrollView>())
        {
            var button = list.Content.Node.GetAllInChildren<Button>().FirstOrDefault(each => each.Node.Name == CollectButtonName);
            if (button is not null)
            {
                PutFrame(button, list);
                return;
            }
        }
    }

    /// <summary>The frame lies beside the list, which would clip it, and follows a mark on the button.</summary>
    private void PutFrame(Button button, ScrollView list)
    {
        if (_frameTemplate is null)
        {
            Log.Warning("frameContainerPrefab not found (Maybe game has not been started from Intro scene?)");
            return;
        }

        var target = UiPlacement.Create(TargetName, new UiRect()).Pin(Anchors.Center);
        target.Node.SetParent(button.Node);
        _frame = _frameTemplate.Instantiate(list.Node.Parent);
        _frame.SiblingIndex = list.Node.SiblingIndex + 1;
        var frame = _frame.Require<UiRect>().Pin(Anchors.Center);

        _frameFollower.Disposable = Frames.Late.Subscribe(() =>
        {
            if (target.Exists() && frame.Exists())
                (frame.SizeDelta, frame.ScreenPosition) = (button.Rect.Size, target.ScreenPosition);
            else
                RemoveFrame();
        });
    }

    private void RemoveFrame()
    {
        _frameFollower.Disposable = null;
        if (_frame.Exists())
            _frame.Destroy();
    }

    private void OnRewardTaken()
    {
        _rewardFollower.Disposable = null;
        TutorialKeys.SetPassed(TutorialKeys.TutorialRewardTaken);
        if (Status.Value != TutorialStatus.Complete)
            Status.Value = (Status.Value & ~TutorialStatus.HasTasksInvitation) | TutorialStatus.HasPlayInvitation;
        RemoveFrame();
    }
}
