namespace Galewing.Game.MainMenu;

/// <summary>How the menu's popups come and go: the body grows or shrinks while its group fades.</summary>
public sealed class PopupAnimation(UiGroup canvasGroup)
{
    public const float AnimationTime = 0.25f;
    public const float AnimationMinScale = 0.6f;

    private readonly CompositeDisposable _animations = [];

    public void Open(SceneObject body)
    {
        body.LocalScale = new Vector3(AnimationMinScale);
        canvasGroup.Alpha = 0;
        Play(body, scale: 1, alpha: 1, onComplete: null);
    }

    /// <param name="onClosed">Not called when the animation is stopped or replaced.</param>
    public void Close(SceneObject body, Action onClosed) => Play(body, AnimationMinScale, alpha: 0, onClosed);

    public void Stop() => _animations.Clear();

    private void Play(SceneObject body, float scale, float alpha, Action? onComplete)
    {
        Stop();
        _animations.Add(canvasGroup.DoAlpha(alpha, AnimationTime, EasingType.OutCubic));
        _animations.Add(body.DoScale(scale, AnimationTime, EasingType.OutCubic, onComplete));
    }
}
