/*
 * Lets one process at a time claim the camera by keeping a fresh time stamp in the shared
 * preferences. Update first waits for permission and for any earlier stamp to grow old, then
 * claims the camera and renews the stamp about once a second. Destroy gives the claim back. The
 * inherited canUse flag follows holdsLock.
 */
using System.Globalization;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>A desktop gate that shares the camera between processes through a time stamp in the preference store.
/// Nothing makes it in this app.</summary>
public class WebCamExclusivityWin : WebCamExclusivity
{
    public const string QOR_WEBCAM_USAGE_STRING = "QOR_USING_WEBCAM_14.7_";
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const float exclusivityDelay = 30f;
    #pragma warning restore IDE1006

    private float sinceLastStamp;
    private bool holdsLock;

    public WebCamExclusivityWin(eWebCamEditorHacks zHacks) : base(zHacks)
    {
        StaticCheatObject.RegisterForCheat("Camera/WebCamExclusivity", static () => { });
    }

    public override void Update()
    {
        if (!holdsLock)
        {
            if (!WebCamExclusivityMobile.PermissionAllows(hacks)) return;
            string held = PlatformServices.Preferences.GetString(QOR_WEBCAM_USAGE_STRING, "0");
            // Whole seconds are compared: a stamp 30.9 s old counts as 30 and still blocks, one 31
            // s old does not. The value "0" is ages old, and text that does not parse is ignored,
            // so both leave the camera free.
            if (long.TryParse(held, NumberStyles.Integer, CultureInfo.InvariantCulture, out long owner)
                && (Tick - owner) / 10_000_000L <= (long)exclusivityDelay)
                return;
            Stamp();
            holdsLock = true;
            canUse = true;
            return;
        }
        sinceLastStamp += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        // Renewing well within the 30-second limit keeps other processes from seeing the stamp as
        // old.
        if (sinceLastStamp > 1f) Stamp();
    }

    private void Stamp()
    {
        sinceLastStamp = 0f;
        PlatformServices.Preferences.SetString(QOR_WEBCAM_USAGE_STRING, Tick.ToString(CultureInfo.InvariantCulture));
        PlatformServices.Preferences.Save();
    }

    public override void Destroy()
    {
        // Only the holder clears the stamp; a process still waiting would otherwise wipe out
        // another's claim.
        if (!holdsLock) return;
        PlatformServices.Preferences.SetString(QOR_WEBCAM_USAGE_STRING, "0");
        PlatformServices.Preferences.Save();
        holdsLock = false;
        canUse = false;
    }
}
