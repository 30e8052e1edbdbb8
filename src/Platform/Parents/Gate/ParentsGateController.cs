/*
 * Accepts or refuses an adult's birth date, given either through the picker and its button or as a
 * typed year. Both ways end in Process, which plays the result, counts the tries and raises
 * OnAccepted or OnDenied. Initialize creates the view, so it must run before either Process method
 * is called. Guard is the ready-made use, in which the gate destroys itself after either event.
 */
using System.Globalization;
using static Velmora.CorePlatform.Parents.ParentsDefines;

namespace Velmora.CorePlatform.Parents;

/// <summary>Keeps children out by asking for a grown-up's date of birth. Its owner destroys it.</summary>
sealed class ParentsGateController : Component, IHierarchyBehaviour
{
    public int birthYearLength = 4;
    /// <summary>
    /// These two limits apply to the typed year only. The picker's date is checked against the
    /// constants.
    /// </summary>
    public int minAge = MIN_AGE;
    public int maxAge = MAX_AGE;

    readonly Timer acceptTimer = new(ACCEPT_DELAY_DURATION);
    ParentsGateView parentsGateView = null!;
    int chances;

    public event Action? OnAccepted;
    public event Action? OnDenied;

    public enum ValidationState
    {
        Pending = 0,
        Success = 1,
        Failure = 2,
    }

    /// <summary>Opens a gate in the slot, which runs the action if it is passed and closes either way.</summary>
    public static ParentsGateController Guard(SceneObject owner, ref Component? slot, Action action)
    {
        var gate = owner.OverwriteChild<ParentsGateController>(ref slot);
        gate.OnAccepted += action;
        // Subscribed after the action, so the action runs while the gate still exists.
        gate.OnAccepted += gate.Object.Destroy;
        gate.OnDenied += gate.Object.Destroy;
        return gate;
    }

    /// <summary>
    /// Ages are counted in years of 365 days, so from 6,570 to 36,865 days pass. DateTime.MinValue,
    /// the picker's answer to an incomplete date, lies far beyond the upper limit and fails.
    /// </summary>
    public static bool ValidateDateOfBirth(DateTime dateOfBirth) =>
        (Clock.LocalNow - dateOfBirth).Days is >= MIN_AGE * DAYS_OF_YEAR and <= MAX_AGE * DAYS_OF_YEAR;

    public static ValidationState GetValidationState(DateTime dateOfBirth) =>
        ValidateDateOfBirth(dateOfBirth) ? ValidationState.Success : ValidationState.Failure;

    public ValidationState GetValidationState(string year)
    {
        // The check runs at each change of the field, and an unfinished year must not cost a try.
        if (year.Length != birthYearLength)
            return ValidationState.Pending;
        if (!DateTime.TryParseExact(year, "yyyy", CultureInfo.CurrentCulture, DateTimeStyles.None, out var birth))
            return ValidationState.Failure;
        // Only calendar years are compared: in 2025, any birth in 2007 counts as 18.
        var age = Clock.LocalNow.Year - birth.Year;
        return age >= minAge && age <= maxAge ? ValidationState.Success : ValidationState.Failure;
    }

    public void Initialize()
    {
        parentsGateView = Object.CreateChild<ParentsGateView>(ParentsDefines.Resources.PARENTS_GATE_VIEW);
        parentsGateView.backButton.Clicked += () => OnDenied?.Invoke();
        parentsGateView.birthYearPicker.Initialise();
        parentsGateView.continueButton.Clicked += () =>
            ProcessDateTime(parentsGateView.birthYearPicker.GetSelectedDateTime());
        parentsGateView.birthYearInputField.Changed += ProcessYear;
        // StartGate takes one off at once, leaving 1. The first failure finds 1, refuses and
        // leaves 0, and the second failure finds 0 and denies.
        chances = GATE_CHANCES;
        StartGate();
    }

    public void ProcessYear(string year) => Process(GetValidationState(year));

    public void ProcessDateTime(DateTime dateOfBirth) => Process(GetValidationState(dateOfBirth));

    /// <summary>
    /// Keeps a pending acceptance from running its action after the gate is gone.
    /// </summary>
    protected override void OnDestroyed() => acceptTimer.Stop();

    void StartGate()
    {
        parentsGateView.birthYearInputField.Text = "";
        chances--;
    }

    void Process(ValidationState state)
    {
        switch (state)
        {
            case ValidationState.Success:
                // Blocks further answers during the delay before OnAccepted.
                parentsGateView.canvasGroup.Interactable = false;
                Effects.Play("unlock");
                acceptTimer.Start(() => OnAccepted?.Invoke());
                break;
            case ValidationState.Failure when chances > 0:
                parentsGateView.Refuse();
                StartGate();
                break;
            case ValidationState.Failure:
                OnDenied?.Invoke();
                break;
        }
    }
}
