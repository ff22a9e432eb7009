namespace ZephParty.Shell.Devices;

/// <summary>The app-control service on Android, through the native app-control plug-in.</summary>
public static class AppControlPluginAndroid
{
    public const string JAVA_INTERFACE_CLASS = "com.brindlestudios.zephparty.AppControl.BridgeInterface";

    private static readonly string MOVE_TO_BACKGROUND_METHOD_NAME = "MoveAppToBackground";

    private static AndroidPluginInterface? pluginInterface;

    internal static AndroidPluginInterface? PluginInterface => pluginInterface;

    public static void MoveAppToBackground()
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        pluginInterface ??= new AndroidPluginInterface(JAVA_INTERFACE_CLASS);
        pluginInterface.InterfaceClass?.CallStatic(MOVE_TO_BACKGROUND_METHOD_NAME, pluginInterface.MainActivity);
    }
}
