using Velmora.Math.Shared;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>One row of blocks. With none, it is simply an answer box bound to a keyboard.</summary>
sealed class EquationView : BaseEquationView
{
    public EquationBlock[] equationDisplayblocks = [];

    protected override IEnumerable<BaseEquationBlock> ClearedBlocks => equationDisplayblocks;

    public override void SetupBlocks(EquationBlockData[] equationBlocks)
    {
        foreach (var (block, data) in equationDisplayblocks.Zip(equationBlocks))
            block.SetupBlockDisplay(data);
        if (equationBlocks.Length > equationDisplayblocks.Length)
            Log.Warning("There are not enough configured blocks in the Equation UI to support the given data.");
    }
}

/// <summary>One stacked block. The second block of the data stands for the answer, and is not shown.</summary>
sealed class EquationViewVertical : BaseEquationView
{
    public required EquationBlockVertical[] equationDisplayBlocks;

    protected override IEnumerable<BaseEquationBlock> ClearedBlocks => equationDisplayBlocks;

    public override void SetupBlocks(EquationBlockData[] equationBlocks)
    {
        if (equationBlocks is [var stacked, _])
            equationDisplayBlocks[0].SetupBlockDisplay(stacked);
        else
            Log.Warning(WrongBlockCount);
    }
}

/// <summary>A stacked block, and a text or a picture beside it.</summary>
sealed class EquationViewVerticalSplit : BaseEquationView
{
    public required EquationBlockVertical[] equationDisplayBlocksVertical;
    public required EquationBlock[] equationDisplayBlocks;

    protected override IEnumerable<BaseEquationBlock> ClearedBlocks => equationDisplayBlocks;
    protected override bool ShowsKeyboardOnFocus => true;

    public override void SetupBlocks(EquationBlockData[] equationBlocks)
    {
        if (equationBlocks is not [var stacked, var beside, ..])
        {
            Log.Warning(WrongBlockCount);
            return;
        }
        equationDisplayBlocksVertical[0].SetupBlockDisplay(stacked);
        equationDisplayBlocks[0].SetupBlockDisplay(beside);
    }
}
