using System.Runtime.InteropServices;
using OpenCvSharp;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>Copies decoded camera pictures (BGR, top row first) into a 24-bit RGB texture (bottom row first), in two
/// halves: <see cref="Convert"/> turns a picture into the waiting bytes on the thread that decoded it, and
/// <see cref="Publish"/> moves the waiting bytes into the texture on the main thread. Its buffers are reused, so a
/// running preview allocates nothing per frame.
/// Every picture comes out in the landscape shape of a phone's sensor, the shape of the face detector's image,
/// centred at its own aspect with black around it: the detector samples the whole frame into its image, and would
/// squash a portrait or 4:3 picture out of a face's shape. The feed views crop the centre, where the picture is.</summary>
public sealed class MatTextureCopier : IDisposable
{
    /// <summary>The frame's shape, width to height.</summary>
    public const int FRAME_ASPECT_WIDTH = FaceDetectionAsynchronousTextureSampleObject.SAMPLE_TEX_WIDTH;
    public const int FRAME_ASPECT_HEIGHT = FaceDetectionAsynchronousTextureSampleObject.SAMPLE_TEX_HEIGHT;

    private readonly Mat rgb = new();
    private readonly Mat shrunk = new();
    private readonly Mat framed = new();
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
        var picture = Framed(rgb);
        int width = picture.Width, height = picture.Height, length = width * height * 3;
        lock (gate)
        {
            if (waiting.Length != length) waiting = new byte[length];
            if (picture.IsContinuous()) Marshal.Copy(picture.Data, waiting, 0, length);
            else
                for (int row = 0; row < height; row++)
                    Marshal.Copy(picture.Ptr(row), waiting, row * width * 3, width * 3);
            waitingWidth = width;
            waitingHeight = height;
            hasWaiting = true;
        }
    }

    /// <summary>The size of the frame a picture of this size is shown in: the frame's shape, as wide or as tall as the
    /// picture, with the scale of the picture in it (below 1 only where the frame would be larger than a picture
    /// may be).</summary>
    public static (int Width, int Height, double Scale) FrameOf(int zWidth, int zHeight)
    {
        var (width, height) = Fitting(zWidth, zHeight);
        double over = Math.Max(Math.Max(width, height) / (double)ImageCodec.MAX_SIDE, Math.Sqrt((double)width * height / ImageCodec.MAX_PIXELS));
        if (over <= 1.0) return (width, height, 1.0);
        double scale = 1.0 / over;
        var (w, h) = Shrunk(zWidth, zHeight, scale);
        (width, height) = Fitting(w, h);
        return (width, height, scale);
    }

    private static (int Width, int Height) Fitting(int zWidth, int zHeight)
    {
        long wide = (long)zWidth * FRAME_ASPECT_HEIGHT, tall = (long)zHeight * FRAME_ASPECT_WIDTH;
        if (wide < tall) return (Math.Max(zWidth, (int)Math.Round(zHeight * (double)FRAME_ASPECT_WIDTH / FRAME_ASPECT_HEIGHT)), zHeight);
        if (wide > tall) return (zWidth, Math.Max(zHeight, (int)Math.Round(zWidth * (double)FRAME_ASPECT_HEIGHT / FRAME_ASPECT_WIDTH)));
        return (zWidth, zHeight);
    }

    private static (int Width, int Height) Shrunk(int zWidth, int zHeight, double zScale)
        => (Math.Max(1, (int)(zWidth * zScale)), Math.Max(1, (int)(zHeight * zScale)));

    /// <summary>The picture centred in its frame, black around it; the picture itself when it has the frame's shape.</summary>
    private Mat Framed(Mat zPicture)
    {
        var (width, height, scale) = FrameOf(zPicture.Width, zPicture.Height);
        var picture = zPicture;
        if (scale < 1.0)
        {
            var (w, h) = Shrunk(zPicture.Width, zPicture.Height, scale);
            Cv2.Resize(zPicture, shrunk, new Size(w, h), 0, 0, InterpolationFlags.Area);
            picture = shrunk;
        }
        if (width == picture.Width && height == picture.Height) return picture;
        int left = (width - picture.Width) / 2, top = (height - picture.Height) / 2;
        Cv2.CopyMakeBorder(picture, framed, top, height - picture.Height - top, left, width - picture.Width - left, BorderTypes.Constant, Scalar.Black);
        return framed;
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

    public void Dispose()
    {
        rgb.Dispose();
        shrunk.Dispose();
        framed.Dispose();
    }
}
