/*
 * Turns hint requests into three values that a view can bind: message, character and opacity. A
 * Show request looks the hint up, sets its content and fades the opacity from 0 to 1; a Hide
 * request waits for the delay of the hint last shown, then fades out. Both go through _change, so
 * a new request cancels whatever an earlier one left running.
 */
using static Galewing.Game.Progression.HintSystemEntity;

namespace Galewing.Game.Progression;

/// <summary>
/// Fades a hint in when asked, and out some time after it is asked to hide. Runs on real time, so in a pause too.
/// </summary>
public sealed class HintSystemPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ContentMap contentMap { get; init; }
        public required ObservableValue<string> message { get; init; }
        public required ObservableValue<Sprite?> character { get; init; }
        public required ObservableValue<float> opacity { get; init; }
        public required IReadOnlyReactiveEvent<HintRequest> hintRequest { get; init; }
    }

    private readonly Ctx _ctx;

    // The running fade or the wait before a fade-out: starting either ends the other.
    private readonly SerialDisposable _change;
    /// <summary>
    /// Kept from the last Show, because hiding does not look the hint up again: the id in a Hide
    /// request is not used.
    /// </summary>
    private float _disappearDelay;

    public HintSystemPm(Ctx ctx)
    {
        _ctx = ctx;
        _change = AddUnsafe(new SerialDisposable());
        AddUnsafe(ctx.hintRequest.SubscribeWithSkip(OnHintRequested));
    }

    private float FadeTime => _ctx.contentMap.UiSettings.NarrativeSettings.HintFadeTime;

    public void OnHintRequested(HintRequest request)
    {
        switch (request.action)
        {
            case HintRequest.Action.Show:
                ShowHint(request.id);
                break;
            case HintRequest.Action.Hide:
                HideHint();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(request), request.action, null);
        }
    }

    private void ShowHint(string id)
    {
        var hint = _ctx.contentMap.Hints.RequireData(id);
        _disappearDelay = hint.disappearDelay;
        _ctx.message.Value = hint.message;
        _ctx.character.Value = string.IsNullOrEmpty(hint.characterId)
            ? null
            : _ctx.contentMap.DialogueSpriteProvider.GetResource(hint.characterId);
        // Starts from 0 even if an earlier hint is still visible, so the new text fades in from
        // nothing.
        Animate(from: 0, to: 1);
    }

    /// <summary>
    /// The opacity is read when the wait ends, not when it begins. Asking to hide stops a running
    /// fade-in, so one stopped at 0.4 stays there for the delay and then fades from 0.4, without a
    /// jump to 1.
    /// </summary>
    private void HideHint() =>
        _change.Disposable = Timers.AfterReal(_disappearDelay, () => Animate(from: _ctx.opacity.Value, to: 0));

    private void Animate(float from, float to) => _change.Disposable = RxAnimations.Animate(
        opacity => _ctx.opacity.Value = opacity, from, to, FadeTime, EasingType.Linear);
}
