namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>A keyboard that waits off the screen until its animator brings it on.</summary>
abstract class SlidingKeyboard : BaseKeyboard
{
    public const string HideParameter = "Hide";

    public Animator animator = null!;

    public bool IsActive { get; private set; }

    /// <summary>Shown, and no longer sliding in.</summary>
    public bool IsInPlace => IsActive && animator.HasPlayedThrough;

    public abstract void Backspace();

    public override void SetActive(bool setActive)
    {
        if (setActive && !IsActive)
        {
            animator.Restart();
            animator.Enabled = true;
        }
        else if (!setActive && IsActive)
            animator.Set(HideParameter, true);
        IsActive = setActive;
    }
}
