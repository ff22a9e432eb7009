namespace ZephParty.Camera;

public static class WebCamHelper
{
    /// <summary>A video rotation angle snapped to right angles; 89.9 rather than 90 lets 90 itself count as a turn.</summary>
    public static eClockwiseWebCamRotation CalculateSnappedVideoRotation(int zVideoRotationAngle)
    {
        int angle = (int)(zVideoRotationAngle / 89.9f) * 90;
        angle %= 360;
        if (angle < 0) angle += 360;
        return angle switch
        {
            90 => eClockwiseWebCamRotation.NINETY,
            180 => eClockwiseWebCamRotation.ONE_EIGHTY,
            270 => eClockwiseWebCamRotation.TWO_SEVENTY,
            _ => eClockwiseWebCamRotation.ZERO,
        };
    }
}
