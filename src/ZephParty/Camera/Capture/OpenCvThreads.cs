using OpenCvSharp;
using ZephParty.Core.Logging;

namespace ZephParty.Camera.Capture;

/// <summary>OpenCV's parallel work (the face cascade, colour conversions) runs on the calling thread alone: a phone
/// app must not load every core to find a face in a 320 x 180 picture. Set once, before the app's first use of
/// OpenCV.</summary>
public static class OpenCvThreads
{
    public const int THREADS = 1;

    private static int limited;

    public static void Limit()
    {
        if (Interlocked.Exchange(ref limited, 1) == 1) return;
        try
        {
            Cv2.SetNumThreads(THREADS);
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or BadImageFormatException or EntryPointNotFoundException)
        {
            Dbg.LogWarning("OpenCV is not available: " + e.Message);
        }
    }
}
