/*
 * Maps the corners of a quad to points of a texture and rearranges them in place to flip or turn
 * the picture. Flips and turns act on the corners as they stand, so their order matters: a flip
 * followed by a quarter turn differs from the turn followed by the flip. Sample blends the
 * resulting corners.
 */
using System.Numerics;

namespace ZephParty.Camera;

/// <summary>The four texture coordinates of a quad's corners.</summary>
public class QuadUV
{
    /// <summary>
    /// The plain mapping, in which Sample(0.25, 0.75) returns (0.25, 0.75).
    /// </summary>
    public QuadUV() : this(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f))
    {
    }

    public QuadUV(Vector2 zBottomLeft, Vector2 zBottomRight, Vector2 zTopLeft, Vector2 zTopRight)
    {
        BottomLeft = zBottomLeft;
        BottomRight = zBottomRight;
        TopLeft = zTopLeft;
        TopRight = zTopRight;
    }

    public Vector2 BottomLeft { get; set; }
    public Vector2 BottomRight { get; set; }
    public Vector2 TopLeft { get; set; }
    public Vector2 TopRight { get; set; }

    public void FlipHorizontally()
    {
        (TopLeft, TopRight) = (TopRight, TopLeft);
        (BottomLeft, BottomRight) = (BottomRight, BottomLeft);
    }

    public void FlipVertically()
    {
        (TopLeft, BottomLeft) = (BottomLeft, TopLeft);
        (TopRight, BottomRight) = (BottomRight, TopRight);
    }

    /// <summary>Turns the corners by right angles; a negative count does nothing.</summary>
    public void RotateClockwise(int zNumRightAngleTurns)
    {
        // Copied first, since the assignments below overwrite corners that later ones still need.
        var (bl, br, tl, tr) = (BottomLeft, BottomRight, TopLeft, TopRight);
        // Whole circles drop out: 5 turns act as 1, while 0 or 4 match no case and leave the
        // corners alone.
        switch (zNumRightAngleTurns % 4)
        {
            case 1:
                // From the default corners this gives BottomLeft (1,0), BottomRight (1,1),
                // TopRight (0,1) and TopLeft (0,0), so the picture's top left now appears at the
                // top right.
                BottomLeft = br; BottomRight = tr; TopRight = tl; TopLeft = bl;
                break;
            case 2:
                BottomLeft = tr; TopRight = bl; TopLeft = br; BottomRight = tl;
                break;
            case 3:
                TopLeft = tr; TopRight = br; BottomRight = bl; BottomLeft = tl;
                break;
        }
    }

    /// <summary>The texture coordinate at a point of the quad (0..1 across, 0..1 up), as the feed shaders blend it.</summary>
    public Vector2 Sample(float zAcross, float zUp)
        => Vector2.Lerp(Vector2.Lerp(BottomLeft, BottomRight, zAcross), Vector2.Lerp(TopLeft, TopRight, zAcross), zUp);

    public override string ToString() => $"BL{BottomLeft} BR{BottomRight} TL{TopLeft} TR{TopRight}";
}
