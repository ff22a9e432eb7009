namespace ZephParty.Shell.Devices;

/// <summary>
/// The crossing into the Java side of an Android build. Nothing is behind it in this program: attaching a thread
/// reports failure and no class is ever found, which leaves every bridge object with empty handles.
/// </summary>
public static class AndroidJavaBridge
{
    /// <summary>Whether the process runs on Android; the Android variants answer their fallbacks otherwise.</summary>
    public static bool IsRunningOnAndroid => OperatingSystem.IsAndroid();

    /// <summary>Attaches the calling thread to the Java virtual machine; negative on failure.</summary>
    public static int AttachCurrentThread() => IsRunningOnAndroid ? 0 : -1;

    /// <summary>The Java class of that fully qualified name, or none when it cannot be reached.</summary>
    public static AndroidJavaClass? FindClass(string zClassName) => null;
}
