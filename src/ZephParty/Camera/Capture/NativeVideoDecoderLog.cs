using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.Capture;

/// <summary>
/// The video decoder inside the native camera library writes a line to standard error for every damaged picture it
/// meets: a damaged video would fill the terminal. Its lines are taken in here instead, and the first error of a run
/// becomes one line of the app's own log naming the video.
/// </summary>
public static class NativeVideoDecoderLog
{
    private const string LIBRARY = "OpenCvSharpExtern";
    /// <summary>The decoder's own levels: errors and worse are at or below this.</summary>
    private const int ERROR_LEVEL = 16;

    private static int taken;
    private static int told;
    private static volatile string video = "";

    [DllImport(LIBRARY, EntryPoint = "av_log_set_callback")]
    private static extern unsafe void SetCallback(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, IntPtr, void> zCallback);

    /// <summary>Takes the decoder's lines in (once, before the first video is opened) and names the video opened
    /// next in the line said for a damaged one.</summary>
    public static unsafe void Opening(string zVideo)
    {
        video = zVideo;
        if (Interlocked.Exchange(ref taken, 1) == 1) return;
        try
        {
            SetCallback(&OnLine);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the decoder's own call its lines stay where it writes them; the video still plays.
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnLine(IntPtr zContext, int zLevel, IntPtr zFormat, IntPtr zArguments)
    {
        if (zLevel > ERROR_LEVEL || Interlocked.Exchange(ref told, 1) == 1) return;
        try
        {
            EngineLog.LogWarning("Virtual camera: " + video + " has damaged pictures; it plays what can be decoded");
        }
        catch (Exception)
        {
            // Nothing may go back into the decoder.
        }
    }
}
