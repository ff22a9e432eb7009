using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Guards scene authoring: an object carrying this must never be switched on. It switches itself off
/// again and reports the authoring fault.</summary>
public class ShouldBeSwitchedOff : Component
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SceneObject.SetActive(false);
        Dbg.AssertMessage(false, $"\"{SceneObject.Name}\" must be switched off where it is authored");
    }
}
