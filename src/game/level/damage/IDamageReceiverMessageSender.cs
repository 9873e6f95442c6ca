namespace Galewing.Game.Levels;

/// <summary>Hears how much health each hit on a receiver cost, also when that is nothing.</summary>
public interface IDamageReceiverMessageSender
{
    void DamageTaskMessageSend(float damageCount);
}

/// <summary>Tells nobody of the damage to a shield or a barrier.</summary>
public sealed class DefaultDamageReceiverMessageSender : IDamageReceiverMessageSender
{
    public void DamageTaskMessageSend(float damageCount)
    {
    }

    public void DamageAudioMessageSend(float deltaHp)
    {
    }
}
