/*
 * Stretches a part as pairs of nodes separate, with two pairs voting on the width and one pair
 * setting the height. DoSetup records the part's scale and each pair's rest size; DoUpdate turns
 * current sizes into ratios of those and applies them to the recorded scale. Setup therefore has
 * to come first, with the nodes at rest. Depth is left as it is.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Scales a part's width by two pairs of nodes (combined by a rule) and its height by one pair.</summary>
public class GormScaleAttachment2DDouble : DerivedAttachment
{
    public enum eDecision
    {
        INVALID = 0,
        TAKE_MIN = 1,
        TAKE_MAX = 2,
        TAKE_AVERAGE = 3,
    }

    public Transform? xScaleLink1A;
    public Transform? xScaleLink1B;
    public Transform? xScaleLink2A;
    public Transform? xScaleLink2B;
    /// <summary>
    /// Setup and update both measure through this flag, so changing it after DoSetup compares two
    /// different kinds of length until setup runs again.
    /// </summary>
    public bool onlyMeasureXLinksAlongLocalX;
    public eDecision xScaleDecision = eDecision.TAKE_AVERAGE;
    public Transform? yScaleLinkA;
    public Transform? yScaleLinkB;
    public bool onlyMeasureYLinksAlongLocalY;
    public float xScaleLink1DefaultSeparationSize;
    public float xScaleLink2DefaultSeparationSize;
    public float yScaleLinkDefaultSeparationSize;
    public Vector3 defaultLocalScale;

    public override void DoSetup()
    {
        defaultLocalScale = Transform.LocalScale;
        if (xScaleLink1A != null && xScaleLink1B != null) xScaleLink1DefaultSeparationSize = MeasureXSeparationSize(xScaleLink1A, xScaleLink1B);
        if (xScaleLink2A != null && xScaleLink2B != null) xScaleLink2DefaultSeparationSize = MeasureXSeparationSize(xScaleLink2A, xScaleLink2B);
        if (yScaleLinkA != null && yScaleLinkB != null) yScaleLinkDefaultSeparationSize = MeasureYSeparationSize(yScaleLinkA, yScaleLinkB);
    }

    public override void DoUpdate()
    {
        var scale = Transform.LocalScale;
        // Null means the pair is incomplete and has no vote. A rest size of zero is not caught
        // here: the float division gives infinity or NaN, which the finite check at the end stops.
        float? ratio1 = xScaleLink1A != null && xScaleLink1B != null ? MeasureXSeparationSize(xScaleLink1A, xScaleLink1B) / xScaleLink1DefaultSeparationSize : null;
        float? ratio2 = xScaleLink2A != null && xScaleLink2B != null ? MeasureXSeparationSize(xScaleLink2A, xScaleLink2B) / xScaleLink2DefaultSeparationSize : null;
        // With ratios 1.2 and 1.6, TAKE_AVERAGE gives 1.4 times the default width; with one
        // complete pair its ratio is used alone and the decision is ignored.
        if (ratio1 is { } r1 && ratio2 is { } r2) scale.X = CombineValuesBasedOnDecision(r1, r2, xScaleDecision) * defaultLocalScale.X;
        else if ((ratio1 ?? ratio2) is { } only) scale.X = only * defaultLocalScale.X;
        if (yScaleLinkA != null && yScaleLinkB != null)
            scale.Y = MeasureYSeparationSize(yScaleLinkA, yScaleLinkB) / yScaleLinkDefaultSeparationSize * defaultLocalScale.Y;
        // One non-finite axis holds back both, so the part keeps its whole previous scale for this
        // update.
        if (float.IsFinite(scale.X) && float.IsFinite(scale.Y)) Transform.LocalScale = scale;
    }

    public float MeasureXSeparationSize(Transform zA, Transform zB)
    {
        var d = zB.LocalPosition - zA.LocalPosition;
        // An offset of (3, 4) measures 5, or 3 when only x counts.
        return new Vector3(d.X, onlyMeasureXLinksAlongLocalX ? 0f : d.Y, 0f).Length();
    }

    public float MeasureYSeparationSize(Transform zA, Transform zB)
    {
        var d = zB.LocalPosition - zA.LocalPosition;
        return new Vector3(onlyMeasureYLinksAlongLocalY ? 0f : d.X, d.Y, 0f).Length();
    }

    public static float CombineValuesBasedOnDecision(float zA, float zB, eDecision zDecision) => zDecision switch
    {
        eDecision.TAKE_MIN => MathF.Min(zA, zB),
        eDecision.TAKE_MAX => MathF.Max(zA, zB),
        eDecision.TAKE_AVERAGE => (zA + zB) * 0.5f,
        _ => 0f,
    };
}
