/*
 * Resizes the cloned bar before its first refresh, using tabletSize on a tablet and mobileSize
 * otherwise; Refresh can resize it again and records the latest size.
 */
using System.Numerics;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

public class TopBarViewSizeComponent : TopBarViewInstanceComponent
{
    public Vector2 tabletSize;
    public Vector2 mobileSize;
    public Vector2 size;

    public override void BeforeFirstRefresh(TopBarViewTemplate? zTemplate)
    {
        base.BeforeFirstRefresh(zTemplate);
        size = DeviceInformation.DeviceType == eDeviceType.TABLET ? tabletSize : mobileSize;
        Refresh(size);
    }

    public void Refresh(Vector2 zSize)
    {
        size = zSize;
        topBarView?.SetSize(zSize);
    }
}
