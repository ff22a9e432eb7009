using ZephParty.Core.Infrastructure;

namespace ZephParty.Gui.Framework;

/// <summary>Holds the view templates below it, switched off; their users copy them. When created it also keeps
/// only the device-specific parts below it that serve this device.</summary>
public class GuiViewTemplateContainer : SingletonBehaviour<GuiViewTemplateContainer>
{
    public List<GuiViewTemplate>? allTemplates;

    protected override void Awake()
    {
        allTemplates ??= SceneObject.GetComponentsInChildren<GuiViewTemplate>(true);
        GuiViewDeviceSpecificContainer.KeepOnlyThoseFor(SceneObject.GetComponentsInChildren<GuiViewDeviceSpecificContainer>(true),
            DeviceInformation.DeviceType);
        foreach (var template in allTemplates)
            if (template.IsAlive) template.SceneObject.SetActive(false);
    }

    /// <summary>The first template of the type; none when nothing matches or before the list is built.</summary>
    public GuiViewTemplate? GetTemplateOfType(eGuiViewTemplateType zType)
    {
        if (allTemplates == null) return null;
        foreach (var template in allTemplates)
            if (template.IsAlive && template.TemplateType == zType) return template;
        return null;
    }
}
