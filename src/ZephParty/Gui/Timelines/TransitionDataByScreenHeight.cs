using System.Numerics;

namespace ZephParty.Gui.Timelines;

/// <summary>A value meant for one screen height.</summary>
[Serializable]
public class TransitionDataByScreenHeight
{
    public int screenHeight;
    public Vector3 data;

    public int ScreenHeight => screenHeight;

    public Vector3 Data => data;
}
