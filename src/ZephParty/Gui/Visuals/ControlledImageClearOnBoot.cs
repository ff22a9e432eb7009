using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Strips the pictures authored on the displays below an object when the scene starts, so only pictures
/// asked for at run time are in memory.</summary>
public class ControlledImageClearOnBoot : Component
{
    public SceneObject? parentOfAll;

    protected override void Start() => ClearAll();

    public void ClearAll()
    {
        if (parentOfAll == null) return;
        foreach (var display in parentOfAll.GetComponentsInChildren<ControlledImageDisplay>(true))
            display.DoInitialClearIfNotDone();
    }
}
