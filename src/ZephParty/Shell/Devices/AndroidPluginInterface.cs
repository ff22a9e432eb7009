namespace ZephParty.Shell.Devices;

/// <summary>
/// The bridge to one native plug-in: its Java class and the engine's current activity, obtained once when the
/// object is built and reused for every later call.
/// </summary>
public class AndroidPluginInterface
{
    public const string JAVA_MAIN_ACTIVITY_CLASS = "com.zephparty.engine.PlayerActivity";

    private readonly AndroidJavaObject? mainActivity;
    private readonly AndroidJavaClass? androidInterfaceClass;

    public AndroidPluginInterface(string zJavaInterfaceClass)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        if (AndroidJavaBridge.AttachCurrentThread() < 0) return;
        androidInterfaceClass = AndroidJavaBridge.FindClass(zJavaInterfaceClass);
        var player = AndroidJavaBridge.FindClass(JAVA_MAIN_ACTIVITY_CLASS);
        mainActivity = player?.GetStatic<AndroidJavaObject>("currentActivity");
    }

    public AndroidJavaObject? MainActivity => mainActivity;

    public AndroidJavaClass? InterfaceClass => androidInterfaceClass;

    /// <summary>Invokes a static method of the plug-in class and ignores any result.</summary>
    public void CallStatic(string zMethodName, params object?[] zArgs)
        => androidInterfaceClass?.CallStatic(zMethodName, zArgs);

    /// <summary>Invokes a static method for its boolean, integer or text result; false, 0 or none without the
    /// class.</summary>
    public T? CallStatic<T>(string zMethodName, params object?[] zArgs)
        => androidInterfaceClass == null ? default : androidInterfaceClass.CallStatic<T>(zMethodName, zArgs);
}
