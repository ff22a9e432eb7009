using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>One option of a random drag: the drags it may make.</summary>
[Serializable]
public class DragTouchOption
{
    public List<MultipleDragTouchOption> possibleDrags = new();
    public SceneObject? Object;
}
