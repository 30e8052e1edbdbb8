namespace Velmora.Math.Activity.NumberLine;

/// <summary>Everything about one number of the line. Its flags say what has changed, and so is drawn with animation.</summary>
sealed class NumberLineCellData
{
    public enum BridgeState
    {
        None,
        Start,
        Middle,
        End,
    }

    public const int NoCell = -1;

    public int displayNumber;

    /// <summary>The cell from which the hop to this one started.</summary>
    public int bridgedCellIndex = NoCell;
    public string bridgeDisplayString = "";

    /// <summary>The middle of the bridge is at this cell's right edge, so its label goes there.</summary>
    public bool bridgeTextDisplaySkew;
    public bool rightBridgeDirtyFlag = true;
    public bool leftBridgeDirtyFlag = true;
    public bool openDirtyFlag = true;

    public BridgeState LeftBridge
    {
        get;
        set => (field, leftBridgeDirtyFlag) = (value, true);
    }

    public BridgeState RightBridge
    {
        get;
        set => (field, rightBridgeDirtyFlag) = (value, true);
    }

    public bool IsOpen
    {
        get;
        set => (field, openDirtyFlag) = (value, true);
    }

    /// <summary>The cell lies beyond the start, on the side that is not counted.</summary>
    public bool IsMarkedInactive
    {
        get;
        set => (field, openDirtyFlag) = (value, true);
    }

    public void ClearDirtyFlags() => rightBridgeDirtyFlag = leftBridgeDirtyFlag = openDirtyFlag = false;
}
