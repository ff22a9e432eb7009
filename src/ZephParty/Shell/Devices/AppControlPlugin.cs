using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>Sends the app to the background; the app keeps running.</summary>
public class AppControlPlugin : Component
{
    public static void MoveAppToBackground()
    {
        switch (DeviceServiceVariants.Current)
        {
            case eDeviceServiceVariant.ANDROID: AppControlPluginAndroid.MoveAppToBackground(); break;
            case eDeviceServiceVariant.IPHONE: break;
            default: AppControlPluginDesktop.MoveAppToBackground(); break;
        }
    }
}
