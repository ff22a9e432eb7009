using ZephParty.Core.Util;

namespace ZephParty.Gui.Framework;

/// <summary>A value with a phone and a tablet variant, chosen by the current device type.</summary>
[Serializable]
public class GuiViewTabletMobileReference<T> : BaseGuiViewTabletMobileReference
{
    public T? mobile;
    public T? tablet;

    public T? Value => GetValue(DeviceInformation.DeviceType);

    public T? GetValue(eDeviceType zDeviceType)
    {
        switch (zDeviceType)
        {
            case eDeviceType.MOBILE: return mobile;
            case eDeviceType.TABLET: return tablet;
            default:
                zDeviceType.LogUnhandledError();
                return default;
        }
    }
}
