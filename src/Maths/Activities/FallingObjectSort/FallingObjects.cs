/*
 * Moves a fixed set of labelled objects across the screen and reports the one that is tapped.
 * Waiting objects sit in activeObjects and visible ones in movingObjects; Spawn and Despawn pass
 * them between the two, so the same few objects circle until the stream stops. OnFrame does the
 * spawning, moving and recycling while isPaused is false. A tap made before the line is remembered
 * and honoured once the object reaches it, and the stream then pauses until it is started again.
 */
namespace Velmora.Math.Activity.FallingObjectSort;

sealed record FallingObjectData(Transform Container, Button Button, Label Text);

/// <summary>A stream of labelled objects that cross from left to right, and come round again until one is tapped.</summary>
sealed class FallingObjects : Component
{
    /// <summary>
    /// Kept apart from real values, which are indexes into fallingObjects and start at 0.
    /// </summary>
    const int NoTap = -1;

    public required FallingObjectData[] fallingObjects;
    public required Transform spawnTransform;
    public required Transform despawnTransform;

    /// <summary>A tap counts once its object has come this far.</summary>
    public required Transform minPositionTransformToInteract;
    public required Transform showCorrectElementTransform;
    public float maxSpawnPositionYOffset;
    public float spawnDelayBetweenElements;
    public float movementSpeed;
    public bool useRandomize;

    readonly List<FallingObjectData> movingObjects = [];
    Queue<FallingObjectData> activeObjects = [];
    /// <summary>
    /// The same delegates are needed to unsubscribe, so they are built once and kept.
    /// </summary>
    Action[] tapListeners = [];
    string[] previousTextData = [];
    bool isPaused = true;
    double lastSpawnTime;
    int interactedWaitingObjectIndex = NoTap;

    public event Action<string>? OnButtonClick;

    /// <summary>The objects on screen, in the order in which they entered.</summary>
    public IReadOnlyList<FallingObjectData> MovingObjects => movingObjects;

    /// <summary>Adds to the queue, so the stream is reset before it is set up anew.</summary>
    public void SetupFallingObjects(string[] text, bool play)
    {
        // Zip stops at the shorter list: four labels on six objects leave two unused, and labels
        // beyond the last object are dropped with an error in the log.
        foreach (var (data, label) in fallingObjects.Zip(text))
        {
            data.Text.Text = label;
            activeObjects.Enqueue(data);
        }
        if (text.Length > fallingObjects.Length)
            Log.Error("There are no available objects to spawn");
        // Kept so that ResetFallingObjectsAndContinue can run the same labels again.
        previousTextData = text;
        Pause(!play);
    }

    public void ShowOnlyElementWithValue(string elementWithTextValue)
    {
        // The reset leaves the labels on the objects, so the match can still be found. It also
        // pauses the stream, so the object stays where it is put; with no match, the screen stays
        // empty.
        ResetFallingObjects();
        if (fallingObjects.FirstOrDefault(data => data.Text.Text == elementWithTextValue) is { } match)
            Spawn(match, showCorrectElementTransform.Position);
    }

    public void Pause(bool pause)
    {
        isPaused = pause;
        SetInteractable(!pause);
    }

    public void ResetFallingObjectsAndContinue()
    {
        ResetFallingObjects();
        SetupFallingObjects(previousTextData, play: true);
    }

    public void SetActive(bool isActiveBeforeMinPosition, bool isActiveAfterMinPosition)
    {
        foreach (var data in movingObjects)
            data.Container.Object.Active = HasReached(data, minPositionTransformToInteract)
                ? isActiveAfterMinPosition
                : isActiveBeforeMinPosition;
    }

    public void ResetFallingObjects()
    {
        Pause(true);
        // Has to come before the list is cleared, because SetActive hides only what is in
        // movingObjects.
        SetActive(false, false);
        movingObjects.Clear();
        activeObjects.Clear();
        // A tap that still waited would otherwise answer the next question.
        interactedWaitingObjectIndex = NoTap;
    }

    public void SetInteractable(bool interactable)
    {
        foreach (var data in fallingObjects)
            data.Button.Interactable = interactable;
    }

    public void FallingObjectClick(int index)
    {
        interactedWaitingObjectIndex = index;
        // A second tap is refused while the first one waits for its object to reach the line.
        SetInteractable(false);
        HonourTapAtTheLine();
    }

    /// <summary>
    /// Expects an object that is not already moving; it does not take it out of the queue itself.
    /// </summary>
    public void Spawn(FallingObjectData data, Vector3 position)
    {
        data.Container.Position = position;
        data.Container.Object.Active = true;
        movingObjects.Add(data);
    }

    public void Despawn(FallingObjectData data)
    {
        // An object that was not moving is left alone, so it cannot enter the queue twice.
        if (!movingObjects.Remove(data))
            return;
        data.Container.Object.Active = false;
        activeObjects.Enqueue(data);
    }

    public void InvokeInteractedButtonClick()
    {
        // The index is cleared last because the label is looked up through it. The pause follows
        // the event, so a listener that restarted the stream at once would be stopped again.
        OnButtonClick?.Invoke(fallingObjects[interactedWaitingObjectIndex].Text.Text);
        isPaused = true;
        interactedWaitingObjectIndex = NoTap;
    }

    protected override void OnCreated()
    {
        // Each listener captures its object's place in fallingObjects, which stays the same while
        // the moving list changes.
        tapListeners =
        [
            .. fallingObjects.Select<FallingObjectData, Action>((_, index) => () => FallingObjectClick(index)),
        ];
        foreach (var data in fallingObjects)
            data.Container.Object.Active = false;
    }

    protected override void OnEnabled()
    {
        foreach (var (data, listener) in fallingObjects.Zip(tapListeners))
            data.Button.Clicked += listener;
    }

    protected override void OnDisabled()
    {
        foreach (var (data, listener) in fallingObjects.Zip(tapListeners))
            data.Button.Clicked -= listener;
    }

    protected override void OnFrame()
    {
        if (isPaused)
            return;
        CheckAndSpawn();
        var step = Vector3.UnitX * movementSpeed * Clock.Delta;
        foreach (var data in movingObjects)
            data.Container.LocalPosition += step;

        // While a tap waits, objects keep moving but none are recycled, so the tapped one cannot
        // be sent back to the queue before it counts.
        if (interactedWaitingObjectIndex != NoTap)
        {
            HonourTapAtTheLine();
            return;
        }
        var end = XOf(despawnTransform);
        for (var index = 0; index < movingObjects.Count; index++)
        {
            // Despawn removes the entry and the next one slides into its place, so the index steps
            // back to avoid skipping it.
            if (XOf(movingObjects[index].Container) >= end)
                Despawn(movingObjects[index--]);
        }
    }

    static bool HasReached(FallingObjectData data, Transform line) => XOf(data.Container) >= XOf(line);

    // Only the place across the screen counts, and the depth of each ancestor would be summed for nothing.
    static float XOf(Transform transform) => transform.ToWorld.Translation.X;

    void CheckAndSpawn()
    {
        // The clock value is not touched while the queue is empty, so an object that returns after
        // a long gap can enter on the next frame.
        if (Clock.Time - lastSpawnTime <= spawnDelayBetweenElements || activeObjects.Count == 0)
            return;
        lastSpawnTime = Clock.Time;
        // The whole waiting queue is shuffled before each entry, so the order differs from one
        // round trip to the next.
        if (useRandomize && activeObjects.Count > 1)
            activeObjects = new(activeObjects.Shuffle());
        var rise = Rng.Range(-maxSpawnPositionYOffset, maxSpawnPositionYOffset);
        Spawn(activeObjects.Dequeue(), spawnTransform.Position + Vector3.UnitY * rise);
    }

    void HonourTapAtTheLine()
    {
        // Called at the tap and then on every frame, so a tap past the line counts at once and an
        // earlier one as soon as the object gets there.
        if (HasReached(fallingObjects[interactedWaitingObjectIndex], minPositionTransformToInteract))
            InvokeInteractedButtonClick();
    }
}
