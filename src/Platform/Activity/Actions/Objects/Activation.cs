/*
 * Actions that switch scene objects on or off, set whether buttons respond, or start particles.
 * Their values are read when the work is done, not when the graph is loaded. The delayed action
 * does that work in a timer's callback, and the limited one chooses its objects by a count and
 * then by a map of symbols.
 */
namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

sealed class ActivateObjectArray : InstantAction
{
    public ArrayValue sceneObjects;
    public Value<bool> enable;

    protected override void Run()
    {
        foreach (var sceneObject in sceneObjects.Objects())
            sceneObject.Active = enable.Get();
    }
}

/// <summary>Finishes at once; the object is switched later, even if the state has been left by then.</summary>
sealed class ActivateObjectAfterDelay : InstantAction
{
    public Value<SceneObject> sceneObjects;
    public Value<bool> enable;
    public Value<float> delay;

    Timer? delayTimer;

    /// <summary>
    /// Only the delay is read now; the object and the flag are read when the timer fires, so
    /// changes made meanwhile count.
    /// </summary>
    protected override void Run() => delayTimer = Timer.SetTimeout(delay.Get(), Switch);

    /// <summary>
    /// The timer is stopped here and not on leaving the state, because the switch must still happen
    /// after that.
    /// </summary>
    protected override void OnDestroyed() => delayTimer?.Stop();

    void Switch()
    {
        if (Machine.IsAlive())
            sceneObjects.Target?.Active = enable.Get();
    }
}

/// <summary>Switches on the first few objects, perhaps by a map of symbols, or switches all of them off.</summary>
sealed class ActivateLimitedObjectsInArray : InstantAction
{
    public ArrayValue sceneObjects;
    public Value<int> limitByNumber;
    public ArrayValue limitByArrayLength;
    public Value<string> limitByWordLength;
    public Value<bool> enable;
    public Value<string> enableThisSymbol;
    public Value<string> disableThisSymbol;
    public ArrayValue enableByArray;

    /// <summary>
    /// The first source that gives a length wins: the word "cat" gives 3 even if `limitByNumber` is
    /// 5.
    /// </summary>
    int Limit =>
        limitByWordLength.Get() is { Length: > 0 } word ? word.Length
        : limitByArrayLength.Length > 0 ? limitByArrayLength.Length
        : limitByNumber.Get();

    protected override void Run()
    {
        // Of five objects with a limit of 3, the last two keep their state. A limit of zero or
        // less means no limit, and switching off ignores the limit.
        var count = enable.Get() && Limit > 0 ? int.Min(Limit, sceneObjects.Length) : sceneObjects.Length;
        for (var i = 0; i < count; i++)
            sceneObjects.ObjectAt(i)?.Active = enable.Get() && IsMappedOn(i);
    }

    bool IsMappedOn(int index)
    {
        // Objects past the end of the map count as on, so an empty map leaves the choice to the
        // limit alone.
        if (index >= enableByArray.Length)
            return true;
        var symbol = enableByArray.TextAt(index);
        // `enableThisSymbol` takes precedence. With only `disableThisSymbol` set, each other
        // symbol is on; with neither set, mapped objects are off.
        return enableThisSymbol.Get() is { Length: > 0 } wanted
            ? symbol == wanted
            : disableThisSymbol.Get() is { Length: > 0 } unwanted && symbol != unwanted;
    }
}

sealed class SetInteractableButtonArray : InstantAction
{
    public ArrayValue sceneObjects;
    public Value<bool> interactable;

    protected override void Run()
    {
        foreach (var button in sceneObjects.Components<Button>())
            button.Interactable = interactable.Get();
    }
}

sealed class PlayParticleSystem : InstantAction
{
    public Value<SceneObject> sceneObject;

    protected override void Run() => sceneObject.Or(Owner)?.Find<Particles>()?.Play();
}
