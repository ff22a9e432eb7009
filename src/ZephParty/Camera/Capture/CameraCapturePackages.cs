using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Hosting;

namespace ZephParty.Camera.Capture;

/// <summary>Which capture package the camera layer uses: the video4linux devices unless the program chose a
/// virtual camera.</summary>
public static class CameraCapturePackages
{
    public const string VIRTUAL_CAMERA_OPTION = "--virtual-camera";
    public const string PACKAGED_VIDEO = "Camera/VirtualCamera/face.avi";
    public static readonly ProgramOption VIRTUAL_CAMERA_PROGRAM_OPTION = new(VIRTUAL_CAMERA_OPTION, eProgramOptionValue.OPTIONAL, "PATH",
        "virtual front and rear cameras playing a folder of stills or a video (alone: the packaged video)") { CheckValue = ProgramOption.ExistingPath };

    /// <summary>Folder or video file of the virtual camera; none for the real devices. Unset, it comes from the
    /// command line.</summary>
    public static string? VirtualCameraSource { get; set; }

    /// <summary>The virtual camera's source on the command line: "--virtual-camera PATH" or "--virtual-camera=PATH";
    /// the option alone plays the packaged video. None without the option.</summary>
    public static string? ReadCommandLine(IReadOnlyList<string> zArgs)
    {
        for (int i = 0; i < zArgs.Count; i++)
        {
            string arg = zArgs[i];
            if (arg.StartsWith(VIRTUAL_CAMERA_OPTION + "=", StringComparison.Ordinal)) return arg[(VIRTUAL_CAMERA_OPTION.Length + 1)..];
            if (arg != VIRTUAL_CAMERA_OPTION) continue;
            if (i + 1 < zArgs.Count && !zArgs[i + 1].StartsWith('-')) return zArgs[i + 1];
            return PackagedVideoPath();
        }
        return null;
    }

    private static string PackagedVideoPath()
        => PlatformServices.Resources is FolderPackagedResources folder ? Path.Combine(folder.Root, PACKAGED_VIDEO) : PACKAGED_VIDEO;

    /// <summary>Makes the package for the current choice. A package that fails to load (missing native library)
    /// gives one with no devices, so the app runs and reports the camera unavailable.</summary>
    public static ICameraCapturePackage Create()
    {
        try
        {
            string? source = VirtualCameraSource ?? ReadCommandLine(PlatformServices.CommandLineArgs);
            OpenCvThreads.Limit();
            if (!string.IsNullOrEmpty(source)) return VirtualCameraCapturePackage.FromPath(source);
            return new V4l2CameraCapturePackage();
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            Dbg.LogWarning("Camera capture is not available: " + e.Message);
            return new NoCameraCapturePackage();
        }
    }
}
