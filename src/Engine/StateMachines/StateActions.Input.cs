namespace Velmora.Engine.StateMachines;

public static partial class StateActions
{
    /// <summary>Waits for a click on a button. It listens only while it runs, so a double click counts once.</summary>
    public static StateAction Tapped(Value<Button> button) => new AwaitingClick(button);

    /// <summary>Sends an event for every click on a button, from now until the state is left. It holds nothing up.</summary>
    public static StateAction SendOnTap(Value<Button> button, string eventName) => new AwaitingClick(button, eventName);

    sealed class AwaitingClick(Value<Button> button, string? eventName = null) : StateAction
    {
        Button? watched;
        Action? listener;

        protected override void OnEnter()
        {
            OnExit();
            watched = button.Get() ?? throw new InvalidOperationException($"{Machine} has no button to wait for.");
            watched.Clicked += listener = eventName is null ? Finisher() : () => Send(eventName);
            if (eventName is not null)
                Finish();
        }

        protected override void OnExit() => watched?.Clicked -= listener;
    }
}
