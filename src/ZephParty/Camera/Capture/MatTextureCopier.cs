using System.Runtime.InteropServices;
using OpenCvSharp;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>Copies decoded camera pictures (BGR, top row first) into a 24-bit RGB texture (bottom row first), in two
/// halves: <see cref="Convert"/> turns a picture into the waiting bytes on the thread that decoded it, and
/// <see cref="Publish"/> moves the waiting bytes into the texture on the main thread. Its buffers are reused, so a
/// running preview allocates nothing per frame.</summary>
public sealed class MatTextureCopier : IDisposable
{
    private readonly Mat rgb = new();
    private readonly object gate = new();
    private byte[] waiting = Array.Empty<byte>();
    private int waitingWidth, waitingHeight;
    private volatile bool hasWaiting;

    public Texture2D? Texture { get; private set; }

    /// <summary>Whether a converted picture waits for <see cref="Publish"/>.</summary>
    public bool HasWaiting => hasWaiting;

    /// <summary>Turns the picture into the waiting bytes, replacing any picture still waiting. One thread at a time.</summary>
    public void Convert(Mat zBgr)
    {
        if (zBgr.Empty()) return;
        Cv2.CvtColor(zBgr, rgb, zBgr.Channels() == 4 ? ColorConversionCodes.BGRA2RGB : ColorConversionCodes.BGR2RGB);
        Cv2.Flip(rgb, rgb, FlipMode.X);
        int width = rgb.Width, height = rgb.Height, length = width * height * 3;
        lock (gate)
        {
            if (waiting.Length != length) waiting = new byte[length];
            if (rgb.IsContinuous()) Marshal.Copy(rgb.Data, waiting, 0, length);
            else
                for (int row = 0; row < height; row++)
                    Marshal.Copy(rgb.Ptr(row), waiting, row * width * 3, width * 3);
            waitingWidth = width;
            waitingHeight = height;
            hasWaiting = true;
        }
    }

    /// <summary>Main thread: writes the waiting picture into <see cref="Texture"/>, making or resizing it to the
    /// picture's size; false when none was waiting.</summary>
    public bool Publish(string zTextureName)
    {
        if (!hasWaiting) return false;
        lock (gate)
        {
            int width = waitingWidth, height = waitingHeight;
            if (Texture == null) Texture = new Texture2D(width, height, TextureFormat.RGB24, false) { Name = zTextureName };
            else if (Texture.Width != width || Texture.Height != height) Texture.Reinitialize(width, height, TextureFormat.RGB24, false);
            Texture.LoadRawTextureData(waiting);
            hasWaiting = false;
        }
        Texture.Apply();
        return true;
    }

    /// <summary>Both halves at once, on the main thread; true when a new texture object was made.</summary>
    public bool Copy(Mat zBgr, string zTextureName)
    {
        if (zBgr.Empty()) return false;
        bool had = Texture != null;
        Convert(zBgr);
        Publish(zTextureName);
        return !had && Texture != null;
    }

    public void Dispose() => rgb.Dispose();
}
