namespace Galewing.Game.Core;

/// <summary>Questions to an animator.</summary>
public static class AnimatorExtensions
{
    /// <summary>Probes by writing: a float parameter that exists is left at -1.</summary>
    public static bool ParameterExists(this Animator animator, int stateHash)
    {
        animator.SetFloat(stateHash, -1);
        return MathF.Abs(animator.GetFloat(stateHash) + 1) < 1e-5f;
    }
}
