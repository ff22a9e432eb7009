namespace ZephParty.Gui.Visuals;

/// <summary>
/// One boolean per cell, row by row from the bottom. The cleared proportion counts a block in the middle (half the
/// width, 30% of the height) nine times over, so clearing the centre of a picture matters most.
/// </summary>
public sealed class SimpleBoolTable : IBoolTable
{
    public readonly float BONUS_CENTRE_WEIGHT = 8f;

    private readonly bool[] backingAray;
    private readonly int bonusCentreWidth;
    private readonly int bonusCentreHeight;
    private readonly int bonusMinX;
    private readonly int bonusMinY;
    private readonly int numPossibleBonusTruths;
    private int numTrue;
    private int numBonusTruths;

    public SimpleBoolTable(int zWidth, int zHeight, bool zInitialValue)
    {
        Width = zWidth;
        Height = zHeight;
        backingAray = new bool[zWidth * zHeight];
        bonusCentreWidth = (int)Math.Floor(zWidth * 0.5);
        bonusCentreHeight = (int)Math.Floor(zHeight * 0.3);
        bonusMinX = (zWidth - bonusCentreWidth) / 2;
        bonusMinY = (zHeight - bonusCentreHeight) / 2;
        numPossibleBonusTruths = bonusCentreWidth * bonusCentreHeight;
        if (zInitialValue) SetAllValues(true);
    }

    public int Width { get; }
    public int Height { get; }

    public int NumTrue => numTrue;
    public int NumBonusTruths => numBonusTruths;
    public int NumPossibleBonusTruths => numPossibleBonusTruths;

    public int CalculateIndex(int zX, int zY) => zX + zY * Width;

    public bool GetValue(int zX, int zY) => backingAray[CalculateIndex(zX, zY)];

    public bool GetValueAtPixelIndex(int zPixelIndex) => backingAray[zPixelIndex];

    public bool IsInBonusArea(int zX, int zY)
        => zX >= bonusMinX && zX < bonusMinX + bonusCentreWidth && zY >= bonusMinY && zY < bonusMinY + bonusCentreHeight;

    public void SetValue(int zX, int zY, bool zValue)
    {
        int k = CalculateIndex(zX, zY);
        if (backingAray[k] == zValue) return;
        backingAray[k] = zValue;
        int d = zValue ? 1 : -1;
        numTrue += d;
        if (IsInBonusArea(zX, zY)) numBonusTruths += d;
    }

    public void SetAllValues(bool zValue)
    {
        Array.Fill(backingAray, zValue);
        numTrue = zValue ? backingAray.Length : 0;
        numBonusTruths = zValue ? numPossibleBonusTruths : 0;
    }

    public float GetProportionTrue()
    {
        float denominator = numPossibleBonusTruths * BONUS_CENTRE_WEIGHT + backingAray.Length;
        return denominator <= 0f ? 0f : (numTrue + numBonusTruths * BONUS_CENTRE_WEIGHT) / denominator;
    }

    /// <summary>The share of true cells around a cell (itself excluded) within a square of radius zAreaSize. The
    /// index arithmetic runs on across row ends, as the mask's soft edge was tuned with.</summary>
    public float GetPixelNeighbourClearance(int zPixelIndex, int zAreaSize)
    {
        int count = 0, sum = 0;
        for (int i = -zAreaSize; i <= zAreaSize; i++)
            for (int j = -zAreaSize; j <= zAreaSize; j++)
            {
                if (i == 0 && j == 0) continue;
                int k = zPixelIndex + i + j * Width;
                if (k < 0 || k >= backingAray.Length) continue;
                count++;
                if (backingAray[k]) sum++;
            }
        return count == 0 ? 0f : Math.Clamp((float)sum / count, 0f, 1f);
    }
}
