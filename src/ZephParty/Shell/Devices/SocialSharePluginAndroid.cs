/*
 * Forwards a share to the native plug-in through one bridge object, created on first use and
 * shared by the static methods. The call returns without a result; the answer comes back through
 * SocialSharePlugin.HandleShareCompleted. Off Android no bridge is created.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>The share service on Android, through the native social share plug-in, which answers later through
/// <see cref="SocialSharePluginReceiver"/>.</summary>
public class SocialSharePluginAndroid : Component
{
    public const string JAVA_INTERFACE_CLASS = "com.kryx.quorindo.socialshareplugin.BridgeInterface";
    public const string SHARE_METHOD_NAME = "ShareImageWithCaption";
    public const string SET_LOG_METHOD_NAME = "SetLogEnabled";

    private static AndroidPluginInterface? androidPluginInterface;

    internal static AndroidPluginInterface? PluginInterface => androidPluginInterface;

    protected override void Start() => SetLogEnabled(false);

    public static void OpenShareDialogue(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText, string zPickerInstructions, string zFailMessage)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid)
        {
            // Completes at once, inside this call, so a listener must be registered before the
            // share is opened or it misses the ABORT.
            SocialSharePlugin.HandleShareCompleted(SocialSharePlugin.eCompletionResult.ABORT);
            return;
        }
        var bridge = EnsureInterface();
        // Arguments are matched by position on the Java side, so their order and types must stay
        // in step with the native method.
        bridge.CallStatic(SHARE_METHOD_NAME, bridge.MainActivity, zImageJpegData, zCaptionText, zEmailSubjectText, zPickerInstructions, zFailMessage);
    }

    public static void SetLogEnabled(bool zEnabled)
    {
        if (!AndroidJavaBridge.IsRunningOnAndroid) return;
        EnsureInterface().CallStatic(SET_LOG_METHOD_NAME, zEnabled);
    }

    private static AndroidPluginInterface EnsureInterface()
        => androidPluginInterface ??= new AndroidPluginInterface(JAVA_INTERFACE_CLASS);
}
