using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>A set of possible taps; no spoof uses it.</summary>
[Serializable]
public class TapTouchOption
{
    public List<MultipleTapTouchOption> possibleTaps = new();
    public SceneObject? Object;
}
