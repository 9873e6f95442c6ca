namespace Galewing.Game.Levels;

/// <summary>Can sound a hit on the plane. No task counts the damage that the player takes.</summary>
public sealed class PlayerDamageReceiverMessageSender(PlayerDamageReceiverMessageSender.Ctx ctx) : IDamageReceiverMessageSender
{
    public readonly record struct Ctx
    {
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ContentMap contentMap { get; init; }
    }

    public void DamageTaskMessageSend(float damageCount)
    {
    }

    public void DamageAudioMessageSend(float deltaHp)
    {
        var isPowerful = deltaHp >= ctx.contentMap.AudioConfig.PowerfullDeltaHp;
        ctx.onAudioPlay.Notify(AudioContext.Play(isPowerful ? AudioEventsType.PlayerHitPowerful : AudioEventsType.PlayerHit));
    }
}
