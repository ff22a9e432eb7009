using ZephParty.Gui.Framework;

namespace ZephParty.Core.App;

/// <summary>One screen's idle frame rate and its seconds of high rate after the last reason for it.</summary>
public struct StateRate
{
    public eGuiScreenType screenType;
    public int frameRate;
    public float inputRebound;

    public StateRate(eGuiScreenType zScreenType, int zFrameRate, float zInputRebound)
    {
        screenType = zScreenType;
        frameRate = zFrameRate;
        inputRebound = zInputRebound;
    }
}
