using OpenCvSharp;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>Copies decoded camera pictures (BGR, top row first) into a 24-bit RGB texture (bottom row first),
/// reusing its buffers so a running preview allocates nothing per frame.</summary>
public sealed class MatTextureCopier : IDisposable
{
    private readonly Mat m_rgb = new();
    private byte[] m_bytes = Array.Empty<byte>();

    public Texture2D? Texture { get; private set; }

    /// <summary>Writes the picture into <see cref="Texture"/>, making or resizing it to the picture's size; true when
    /// a new texture object was made.</summary>
    public bool Copy(Mat zBgr, string zTextureName)
    {
        if (zBgr.Empty()) return false;
        Cv2.CvtColor(zBgr, m_rgb, zBgr.Channels() == 4 ? ColorConversionCodes.BGRA2RGB : ColorConversionCodes.BGR2RGB);
        Cv2.Flip(m_rgb, m_rgb, FlipMode.X);
        int width = m_rgb.Width, height = m_rgb.Height;
        bool made = false;
        if (Texture == null)
        {
            Texture = new Texture2D(width, height, TextureFormat.RGB24, false) { Name = zTextureName };
            made = true;
        }
        else if (Texture.Width != width || Texture.Height != height)
        {
            Texture.Reinitialize(width, height, TextureFormat.RGB24, false);
        }
        int length = width * height * 3;
        if (m_bytes.Length != length) m_bytes = new byte[length];
        if (m_rgb.IsContinuous()) System.Runtime.InteropServices.Marshal.Copy(m_rgb.Data, m_bytes, 0, length);
        else
            for (int row = 0; row < height; row++)
                System.Runtime.InteropServices.Marshal.Copy(m_rgb.Ptr(row), m_bytes, row * width * 3, width * 3);
        Texture.LoadRawTextureData(m_bytes);
        Texture.Apply();
        return made;
    }

    public void Dispose() => m_rgb.Dispose();
}
