using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Marks a subtree of a view as meant for some device types only.</summary>
public class GuiViewDeviceSpecificContainer : Component
{
    public List<eDeviceType> supportedDeviceTypes = new();

    public bool IsSupportedBy(eDeviceType zDeviceType) => supportedDeviceTypes.Contains(zDeviceType);

    /// <summary>Switches the supported subtrees on and destroys the others at once, so lookups that follow no
    /// longer see them.</summary>
    public static void KeepOnlyThoseFor(IReadOnlyList<GuiViewDeviceSpecificContainer> zContainers, eDeviceType zDeviceType)
    {
        for (int i = 0; i < zContainers.Count; i++)
        {
            var container = zContainers[i];
            // An unsupported subtree may hold containers of its own that went with it.
            if (!container.IsAlive) continue;
            if (container.IsSupportedBy(zDeviceType)) container.SceneObject.SetActive(true);
            else container.SceneObject.DestroyImmediate();
        }
    }
}
