namespace Galewing.Game.MainMenu;

/// <summary>Marks a part of an offer that moves to catch the eye.</summary>
public sealed class LimitedTimeOfferAnimationId(LimitedTimeOfferAnimationId.AnimationType type) : ComponentDisposable
{
    public enum AnimationType : byte { Bubble, UpDown }

    private const float BubbleAnimationTargetScale = 0.9f;
    private const float BubbleAnimationTime = 0.8f;

    /// <summary>A bubble pulses for as long as its object exists; the other kind stays as it is.</summary>
    public void Play()
    {
        if (type != AnimationType.Bubble)
            return;

        AddDependency(Node.DoScale(BubbleAnimationTargetScale, BubbleAnimationTime, EasingType.InOutQuad,
            repeatCount: int.MaxValue, repeatType: RxAnimations.RepeatType.YoYo));
    }
}
