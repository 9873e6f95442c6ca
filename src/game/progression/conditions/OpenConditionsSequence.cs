namespace Galewing.Game.Progression;

/// <summary>Evaluates a parsed open condition as an Or of And-groups.</summary>
public sealed class OpenConditionsSequence(OpenConditionChecker checker)
{
    /// <summary>A missing or empty condition does not hold.</summary>
    public bool IsConditionCompleted(IEnumerable<GameTask.TaskOpenCondition>? conditions)
    {
        bool? groupHolds = null;
        foreach (var term in conditions ?? [])
        {
            if (term.separatorOperationType == GameTask.SeparatorOperationType.Or)
            {
                if (groupHolds == true)
                    return true;
                groupHolds = null;
            }

            groupHolds = groupHolds != false && Passes(term);
        }

        return groupHolds == true;
    }

    private bool Passes(GameTask.TaskOpenCondition term) =>
        checker.CheckOpen(term) != (term.boolOperationType == GameTask.BoolOperationType.Not);
}
