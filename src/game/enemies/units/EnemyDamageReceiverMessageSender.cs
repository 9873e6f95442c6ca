namespace Galewing.Game.Enemies;

/// <summary>Tells the tasks how much health each hit cost a unit, in one message that it raises again and again.</summary>
public sealed class EnemyDamageReceiverMessageSender(ReactiveEvent<TaskMessage> onTaskUpdated) : IDamageReceiverMessageSender
{
    private readonly TaskMessage _message = new() { Type = GoalType.DealDamage };

    public void DamageTaskMessageSend(float damageCount)
    {
        _message.Count = damageCount;
        onTaskUpdated.Notify(_message);
    }
}
