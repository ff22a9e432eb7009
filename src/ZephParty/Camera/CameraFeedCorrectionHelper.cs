/*
 * Works out which part of the feed texture a quad shows, and which way up. The crop is cut first,
 * in the texture's own unturned coordinates from 0 to 1, and the corners are then flipped and
 * turned. It keeps no state; the material manager writes the resulting corners into its shaders.
 */
using System.Numerics;

namespace ZephParty.Camera;

/// <summary>The feed quad: a centred crop of the feed to a usage's aspect, rotated and flipped as asked.</summary>
public static class CameraFeedCorrectionHelper
{
    public const float FOUR_THREE_SIDEWAYS_ASPECT = 1.333333f, FOUR_THREE_ASPECT = 0.75f;

    public static QuadUV CalculateCorrectionQuadUVs(eClockwiseWebCamRotation zRotation, bool zSourceVerticallyFlipped,
        bool zFlipResultHorizontally, eCameraFXFeedUsage zFeedUsage, Vector2 zDimensions)
    {
        float w = MathF.Floor(zDimensions.X), h = MathF.Floor(zDimensions.Y);
        // A quarter turn swaps width and height, so a 3:4 result needs a 4:3 crop here.
        bool sideways = zRotation is eClockwiseWebCamRotation.NINETY or eClockwiseWebCamRotation.TWO_SEVENTY;
        var quad = BuildInitialQuadUVForCameraFeed(zFeedUsage, sideways, w, h);
        // The order matters: a flip and a quarter turn give another result when swapped. The
        // source is righted first, and the mirroring comes last so that it acts on the turned
        // picture.
        if (zSourceVerticallyFlipped) quad.FlipVertically();
        switch (zRotation)
        {
            case eClockwiseWebCamRotation.NINETY: quad.RotateClockwise(1); break;
            case eClockwiseWebCamRotation.ONE_EIGHTY: quad.RotateClockwise(2); break;
            case eClockwiseWebCamRotation.TWO_SEVENTY: quad.RotateClockwise(3); break;
        }
        if (zFlipResultHorizontally) quad.FlipHorizontally();
        return quad;
    }

    public static QuadUV BuildInitialQuadUVForCameraFeed(eCameraFXFeedUsage zFeedUsage, bool zSideways, float zWidth, float zHeight)
        => zFeedUsage switch
        {
            eCameraFXFeedUsage.FOUR_THREE_ASPECT => BuildInitialQuadUVWithAspect(zSideways ? FOUR_THREE_SIDEWAYS_ASPECT : FOUR_THREE_ASPECT, zWidth, zHeight),
            eCameraFXFeedUsage.SQUARE_IN_CENTER => BuildInitialQuadUVWithAspect(1f, zWidth, zHeight),
            _ => new QuadUV(),
        };

    /// <summary>The centred part of a W x H picture that has aspect (width over height) A.</summary>
    public static QuadUV BuildInitialQuadUVWithAspect(float zAspect, float zWidth, float zHeight)
    {
        if (zWidth <= 0f || zHeight <= 0f || zAspect <= 0f) return new QuadUV();
        float left = 0f, right = 1f, bottom = 0f, top = 1f;
        if (zWidth / zHeight > zAspect)
        {
            // Too wide, so the sides are cut: 640 x 480 at 0.75 gives d = 0.28125, and left to
            // right runs from 0.21875 to 0.78125.
            float d = zHeight * zAspect / zWidth / 2f;
            left = 0.5f - d;
            right = 0.5f + d;
        }
        else
        {
            // Too tall or an exact fit: 480 x 640 at 1 gives e = 0.375, so bottom to top runs from
            // 0.125 to 0.875.
            float e = zWidth / zAspect / zHeight / 2f;
            bottom = 0.5f - e;
            top = 0.5f + e;
        }
        return new QuadUV(new Vector2(left, bottom), new Vector2(right, bottom), new Vector2(left, top), new Vector2(right, top));
    }
}
