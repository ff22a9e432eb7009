using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Hides its own object when created and every time it is enabled, so the object is never seen.</summary>
public class DebugOnlyVisuals : Component
{
    protected override void Awake() => SceneObject.SetActive(false);

    protected override void OnEnable() => SceneObject.SetActive(false);
}
