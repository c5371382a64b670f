namespace Tesselor.Framework;

/// <summary>Measures animations.</summary>
public static class AnimUtil
{
    /// <summary>The state's length in seconds if the animator is in it two frame ends from now, else 0.</summary>
    public static async Task<float> GetStateLength(Animator animator, string stateName)
    {
        await Wait.EndOfFrame();
        await Wait.EndOfFrame();
        return animator.State == stateName && float.IsFinite(animator.StateLength) ? animator.StateLength : 0;
    }
}
