namespace ZephParty.Gui.Visuals;

/// <summary>The cells of one row that a brush stroke can touch.</summary>
public sealed class ScratchPanelRowRange
{
    public ScratchPanelRowRange(int zRowIndex, int zFirstColumnIndex, int zLastColumnIndex)
    {
        RowIndex = zRowIndex;
        FirstColumnIndex = zFirstColumnIndex;
        LastColumnIndex = zLastColumnIndex;
    }

    public int RowIndex { get; set; }
    public int FirstColumnIndex { get; set; }
    public int LastColumnIndex { get; set; }

    public override string ToString() => $"row {RowIndex}: {FirstColumnIndex}..{LastColumnIndex}";
}
