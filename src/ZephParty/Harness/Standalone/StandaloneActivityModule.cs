using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Standalone;

/// <summary>The activities of one kind of step, in play order (its descendants, depth first). Read from the
/// hierarchy each time, so a clone lists its own; templates are switched off, hence inactive ones count.</summary>
public class StandaloneActivityModule : Component
{
    public eStandaloneModuleType moduleType;

    public eStandaloneModuleType ModuleType => moduleType;

    public IReadOnlyList<StandaloneActivity> Activities => SceneObject.GetComponentsInChildren<StandaloneActivity>(true);
}
