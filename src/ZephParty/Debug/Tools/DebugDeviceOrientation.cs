/*
 * Registers a cheat at Start that logs the two orientations held by
 * FaceDetectionTextureSampleHelper.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Reports on demand which way the device and the screen are turned.</summary>
public class DebugDeviceOrientation : Component
{
    protected override void Start()
    {
        base.Start();
        StaticCheatObject.RegisterForCheat("Debug/ReportDeviceOrientation", ReportDeviceOrientation);
    }

    public void ReportDeviceOrientation() => Dbg.Log(BuildReport());

    /// <summary>
    /// Static and separate from the logging, so the text can be had without a component; it reads
    /// the orientations afresh on each call.
    /// </summary>
    public static string BuildReport()
        => "Device Orientation: " + FaceDetectionTextureSampleHelper.deviceOrientation
           + ", Screen orientation: " + FaceDetectionTextureSampleHelper.screenOrientation;
}
