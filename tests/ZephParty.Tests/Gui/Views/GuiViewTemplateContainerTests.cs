/*
 * Checks how a container of view templates prepares its children: templates are switched off and
 * can be looked up by type, parts for this device are kept and switched on, and parts for another
 * device are destroyed. The probe template lets the test choose its type.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui.Views;

internal sealed class TopBarProbeTemplate : GuiViewTemplate
{
    public eGuiViewTemplateType type = eGuiViewTemplateType.TOP_BAR;
    public override eGuiViewTemplateType TemplateType => type;
}

public sealed class GuiViewTemplateContainerTests
{
    [Fact]
    public void TemplatesAreSwitchedOffAndOnlyThisDevicesPartsAreKept()
    {
        var world = new EngineWorld();
        var device = DeviceInformation.DeviceType;
        // Picks a type that differs from the running device, so the test holds on whichever device
        // type is reported.
        var other = device == eDeviceType.TABLET ? eDeviceType.MOBILE : eDeviceType.TABLET;
        SceneObject? mine = null, theirs = null;
        TopBarProbeTemplate? split = null;
        GuiViewTemplateContainer? container = null;
        // The tree is built inside one deferred block, with the container added last, so the types
        // and device lists are already filled in when it looks at its children.
        world.BuildDeferred(() =>
        {
            var root = new SceneObject("Templates", world);
            SceneObject Child(SceneObject zParent, string zName)
            {
                var o = new SceneObject(zName, world);
                o.SetParent(zParent, false);
                return o;
            }
            var bar = Child(root, "Bar");
            bar.AddComponent<TopBarProbeTemplate>();
            split = Child(root, "Split").AddComponent<TopBarProbeTemplate>();
            split.type = eGuiViewTemplateType.SPLIT_TOP_BAR;
            mine = Child(bar, "Mine");
            mine.AddComponent<GuiViewDeviceSpecificContainer>().supportedDeviceTypes.Add(device);
            // Switched off on purpose: finding it active afterwards proves that the container
            // turned it on.
            mine.SetActive(false);
            theirs = Child(bar, "Theirs");
            theirs.AddComponent<GuiViewDeviceSpecificContainer>().supportedDeviceTypes.Add(other);
            container = root.AddComponent<GuiViewTemplateContainer>();
        });
        Assert.True(mine!.ActiveSelf);
        Assert.True(theirs!.IsDestroyed);
        Assert.Same(split, container!.GetTemplateOfType(eGuiViewTemplateType.SPLIT_TOP_BAR));
        Assert.False(split!.SceneObject.ActiveSelf);
        Assert.Null(container.GetTemplateOfType(eGuiViewTemplateType.INVALID));
    }
}
