namespace Velmora.Math.Activity.Grids;

/// <summary>The bounds of the content's position that automatic scrolling may reach.</summary>
readonly record struct NumberGridAutoScrollClampData(
    float MinScrollX,
    float MaxScrollX,
    float MinScrollY,
    float MaxScrollY
);

// The sums here take the viewport to be pivoted at its bottom left, and the content at its top left.
partial class NumberGrid
{
    public ScrollView? gridScrollView;
    public EaseType autoScrollAnimationEaseType;

    /// <summary>Also the pause between the steps of a reveal.</summary>
    public float autoScrollAnimationDuration;
    public NumberGridAutoScrollClampData autoScrollClampParams;
    public float finalAnswerDisplayWaitTime = 2;

    public void SetupAutoScrollParameteres()
    {
        if (gridScrollView is not { Viewport: var viewport, content: var content })
        {
            Log.Error("Unable to Setup AutoScroll parameters. ScrollView is not set");
            return;
        }
        var spare = viewport.Width - content.Width;
        autoScrollClampParams = new(float.Min(spare, 0), float.Max(spare, 0), viewport.Height, content.Height);
    }

    public void AutoScrollToFirstTargetItem()
    {
        if (isUsingFillIn)
            previousSelectedInputIndex = int.Max(0, previousSelectedInputIndex);
        GoToItem(isUsingFillIn ? targetItems[previousSelectedInputIndex] : preHiglightedItem);
    }

    /// <summary>Starts to scroll the cell as near to the middle as the grid's ends allow.</summary>
    public void GoToItem(NumberGridItem? item)
    {
        if (item is null || gridScrollView is not { Viewport: var viewport, content: var content })
            return;
        var (minX, maxX, minY, maxY) = autoScrollClampParams;
        var centred = -(viewport.LocalPosition.XY() + content.PointToLocal(item.Transform.Position.XY()));
        var snap = Vector2.Max(new(minX, minY), Vector2.Min(new(maxX, maxY), centred));
        TweenLocalPosition(
                content,
                content.LocalPosition,
                snap.WithZ(),
                autoScrollAnimationDuration,
                autoScrollAnimationEaseType
            )
            .Forget();
    }

    /// <summary>Shows the right answers one after another, and then sends the machine "WaitDone".</summary>
    public void AutoScrollToAnswerAndFill(StateMachine fsm) => StartRoutine(SequentiallyShowAllCorrectAnswers(fsm));

    public IEnumerable<Wait> SequentiallyShowAllCorrectAnswers(StateMachine fsm)
    {
        if (isUsingFillIn)
            StopListeningToFields();
        else
            Array.ForEach(gridItems, item => item.Higlight(false));
        foreach (var item in targetItems)
        {
            GoToItem(item);
            yield return Wait.Seconds(autoScrollAnimationDuration);
            if (isUsingFillIn)
                FillIn(item);
            else
                item.Higlight(true);
            item.Object.Pop();
            Effects.Play("pop");
            yield return Wait.Seconds(autoScrollAnimationDuration);
        }
        yield return Wait.Seconds(finalAnswerDisplayWaitTime);
        fsm.Send(NumberGridDefines.REVEALED_EVENT);
    }

    static async Task TweenLocalPosition(Transform moved, Vector3 from, Vector3 to, float seconds, EaseType easeType)
    {
        var frameMs = (int)(Clock.Delta * 1000);
        var cycles = frameMs == 0 ? 0 : (int)(seconds * 1000) / frameMs;
        for (var cycle = 0f; cycle < cycles && moved.IsAlive(); cycle++)
        {
            moved.LocalPosition = Vector3.Lerp(from, to, Numeric.Clamp01(easeType.At(cycle / cycles)));
            await Wait.Milliseconds(frameMs);
        }
        if (moved.IsAlive())
            moved.LocalPosition = to;
    }
}
