/*
 * Gives the cloned bar's instruction label its size before the first refresh: mobileSize on a
 * mobile device, tabletSize on any other type.
 */
using System.Numerics;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

public class TopBarViewLabelSizeComponent : TopBarViewInstanceComponent
{
    public Vector2 tabletSize;
    public Vector2 mobileSize;

    public override void BeforeFirstRefresh(TopBarViewTemplate? zTemplate)
    {
        base.BeforeFirstRefresh(zTemplate);
        zTemplate?.SetInstructionLabelSize(DeviceInformation.DeviceType == eDeviceType.MOBILE ? mobileSize : tabletSize);
    }
}
