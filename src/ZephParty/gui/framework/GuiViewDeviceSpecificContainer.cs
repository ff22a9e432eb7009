using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Marks a subtree of a view as meant for some device types only.</summary>
public class GuiViewDeviceSpecificContainer : Component
{
    public List<eDeviceType> supportedDeviceTypes = new();

    public bool IsSupportedBy(eDeviceType zDeviceType) => supportedDeviceTypes.Contains(zDeviceType);
}
