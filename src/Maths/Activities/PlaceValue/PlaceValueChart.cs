using static Velmora.Math.Activity.PlaceValue.DragAndDropInputController;

namespace Velmora.Math.Activity.PlaceValue;

/// <summary>Shares the board between the question and the places that it needs: the fewer they are, the larger the blocks.</summary>
sealed class PlaceValueChart : Component
{
    public const float LeastQuestionWidth = 296;
    public const float LaneHeight = 520;

    const int FewestLanes = 2;
    const float WidestLane = 420;
    const float LaneGap = 6;
    const float Rim = 8;
    const float Room = Stage.WideBoardWidth - 2 * Theme.BoardFrame - 2 * Rim;
    const float BlocksHeight = LaneHeight - Kit.PlaceNameHeight - 10;

    public required DragAndDropInputController blocks;
    public required SceneObject question;
    public required SceneObject mat;

    /// <summary>From the highest place down to the ones.</summary>
    public required SceneObject[] lanes;

    int shown;

    protected override void OnLateFrame()
    {
        var needed = int.Clamp(blocks.ChestCount, FewestLanes, lanes.Length);
        if (needed != shown)
            Show(shown = needed);
    }

    void Show(int count)
    {
        var pitch = float.Min(WidestLane, (Room - LeastQuestionWidth - 4 * Rim) / count);
        var matWidth = count * pitch + 2 * Rim;
        mat.Sized(matWidth, LaneHeight + 2 * Rim).At((Room - matWidth) / 2, 0);
        question.At(-matWidth / 2, 0);
        foreach (var part in question.Children)
            part.Transform.Width = Room - matWidth - 2 * Rim;

        foreach (var (index, lane) in lanes.Index())
        {
            var column = index - (lanes.Length - count);
            lane.Active = column >= 0;
            lane.Sized(pitch - LaneGap, LaneHeight).At((column - (count - 1) / 2f) * pitch, 0);
            Arrange(lane.FindInChildren<PlaceValueHolder>(includeInactive: true)!, pitch - LaneGap - 2 * Rim);
        }
    }

    // Rods stand side by side; the other blocks make a square of nine, or pairs where the lane is narrow.
    static void Arrange(PlaceValueHolder holder, float width)
    {
        var grid = holder.Object.Get<GridLayout>();
        var holdsRods = holder.collumn == PlaceValueCollumn.tens;
        grid.columns =
            holdsRods ? MAXIMUM_PLACE_VALUE_OBJECTS
            : width >= 300 ? 3
            : 2;
        var rows = (MAXIMUM_PLACE_VALUE_OBJECTS + grid.columns - 1) / grid.columns;
        var across = width / grid.columns;
        grid.cellSize = new(across, float.Min(holdsRods ? across * 9 : across, BlocksHeight / rows));
    }
}
