using System.Numerics;

namespace ZephParty.Gui.Timelines;

/// <summary>A value meant for one screen width.</summary>
[Serializable]
public class TransitionDataByScreenDimension
{
    public int screenDimension;
    public Vector3 data;

    public int ScreenDimension => screenDimension;

    public Vector3 Data => data;
}
