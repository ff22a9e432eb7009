using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>Loads one spoof unit on demand, through the (inert) cheat registry.</summary>
public class RunAutomationCheat : Component
{
    public TouchSpoofSequenceUnit? unit;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/Automation/RunUnit_" + SceneObject.Name, RunAutomation);

    public void RunAutomation() => unit?.SetSequence();
}
