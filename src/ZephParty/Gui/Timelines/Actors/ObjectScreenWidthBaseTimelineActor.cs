/*
 * Finds both ends of an animation by interpolating between values set for two screen widths. The
 * base class calls ComputeValues, and subclasses then read fromData and toData on each update.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>An animation whose both ends follow the screen width.</summary>
public abstract class ObjectScreenWidthBaseTimelineActor : ObjectScreenSizeBaseTimelineActor
{
    public TransitionDataByScreenDimension maxFromData = new();
    public TransitionDataByScreenDimension minFromData = new();
    public TransitionDataByScreenDimension maxToData = new();
    public TransitionDataByScreenDimension minToData = new();
    protected Vector3 fromData;

    public Vector3 FromData => fromData;

    protected override void ComputeValues()
    {
        if (screenWidget == null) return;
        // Anchors are updated before Width is read, so the ends are based on the refreshed layout.
        screenWidget.UpdateAnchors();
        float w = screenWidget.Width;
        fromData = ByWidth(minFromData, maxFromData, w);
        toData = ByWidth(minToData, maxToData, w);
    }

    private static Vector3 ByWidth(TransitionDataByScreenDimension zMin, TransitionDataByScreenDimension zMax, float zWidth)
    {
        // With screen dimensions 1000 and 2000, a width of 1500 gives 0.5, the midpoint of the two
        // data vectors.
        return Vector3.Lerp(zMin.data, zMax.data, EngineMath.InverseLerp(zMin.screenDimension, zMax.screenDimension, zWidth));
    }
}
