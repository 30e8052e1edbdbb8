/*
 * Draws one cell of the line and passes its taps on. The recycling list reuses these views, so
 * SetData points a view at another number, rewires its button and redraws it through
 * RefreshCellView. The dirty flags are only read here, to choose between animating a change and
 * showing its end state; the line clears them afterwards.
 */
using static Velmora.Math.Activity.NumberLine.NumberLineDefines;

namespace Velmora.Math.Activity.NumberLine;

/// <summary>One number with its snail, and the bridges that pass over it.</summary>
sealed class NumberLineCellView : RecycledCell
{
    public required Label tmp;
    public required Label bridgeDisplayNumber;
    public required BridgePart leftBridge;
    public required BridgePart rightBridge;
    public required Animator snailAnimator;
    public required SceneObject standingMark;
    public required Button button;
    public AudioSource? audioSource;
    public AudioClip? openAudio;
    public AudioClip? closeAudio;

    NumberLineCellData data = null!;
    NumberLine line = null!;
    bool isPreviouslyOpen;

    public void SetData(NumberLineCellData _data, NumberLine parentNumberLine)
    {
        (data, line) = (_data, parentNumberLine);
        // A reused view still has the listener from its last use, and without this one tap would
        // select the cell several times.
        button.ClearListeners();
        button.Clicked += () =>
        {
            // Starts the idle wait of the nudge over, since the child is plainly busy.
            StateMachine.Broadcast(RESET_WIGGLE_EVENT);
            line.CellSelected(line.IndexOf(data.displayNumber));
        };
        RefreshCellView();
    }

    public override void RefreshCellView()
    {
        var isForward = NumberLine.countingForward;
        bridgeDisplayNumber.Text = data.bridgeDisplayString;
        bridgeDisplayNumber.Alignment = data.bridgeTextDisplaySkew ? Anchor.Right : Anchor.Center;
        tmp.Text = line.LabelOf(data.displayNumber);
        tmp.Color = data.IsMarkedInactive ? Theme.QuietInk : Theme.Ink;
        standingMark.Active = line.FocusedCellIndex == line.IndexOf(data.displayNumber);
        snailAnimator.Object.Scaled(isForward ? 1 : -1, 1);
        SetSnail(data.IsOpen, data.IsMarkedInactive, data.openDirtyFlag);
        leftBridge.SetupPart(data.LeftBridge, isForward, data.leftBridgeDirtyFlag);
        rightBridge.SetupPart(data.RightBridge, isForward, data.rightBridgeDirtyFlag);
    }

    public void SetSnail(bool isOpen, bool isInactive, bool animate)
    {
        snailAnimator.Set(SNAIL_ANIMATION_OPEN, isOpen);
        snailAnimator.Set(SNAIL_ANIMATION_LOCKED, isInactive);
        // An open snail that has not just changed skips its hop and appears already out. In the
        // other case the trigger is reset, so that one left over cannot cut a real opening short.
        if (isOpen && !animate)
            snailAnimator.SetTrigger(SNAIL_ANIMATION_OPENED_TRIGGER);
        else
            snailAnimator.ResetTrigger(SNAIL_ANIMATION_OPENED_TRIGGER);
        // The sound needs both a fresh change and a state other than the one this view drew last,
        // so setting IsOpen to the value it already had stays silent.
        if (animate && isOpen != isPreviouslyOpen && (isOpen ? openAudio : closeAudio) is { } sound)
            audioSource?.Play(sound);
        isPreviouslyOpen = isOpen;
    }
}
