namespace ZephParty.Gui.Visuals;

/// <summary>A grid of booleans with a weighted proportion of true cells.</summary>
public interface IBoolTable
{
    int Width { get; }
    int Height { get; }
    bool GetValue(int zX, int zY);
    bool GetValueAtPixelIndex(int zPixelIndex);
    void SetValue(int zX, int zY, bool zValue);
    void SetAllValues(bool zValue);
    float GetPixelNeighbourClearance(int zPixelIndex, int zAreaSize);
    float GetProportionTrue();
}
