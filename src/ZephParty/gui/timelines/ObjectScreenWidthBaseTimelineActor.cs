/*
 * Works out a start and an end vector from the current screen width and leaves applying them to
 * subclasses. Initialise, or failing that the first proportion change, fills fromData and toData;
 * each change then goes to OnHandleTimelineProportionChange, which can rely on that step having
 * run.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>An animation whose both ends follow the screen width.</summary>
public abstract class ObjectScreenWidthBaseTimelineActor : TimelineActor
{
    public Widget? screenWidget;
    public TransitionDataByScreenDimension maxFromData = new();
    public TransitionDataByScreenDimension minFromData = new();
    public TransitionDataByScreenDimension maxToData = new();
    public TransitionDataByScreenDimension minToData = new();
    public SceneObject? target;
    public AnimationCurve animCurve = TimelineActorCurves.EaseInOut();
    protected Vector3 toData;
    protected Vector3 fromData;
    protected bool isInitialised;

    public Vector3 FromData => fromData;

    public Vector3 ToData => toData;

    public override void Initialise()
    {
        base.Initialise();
        ComputeValues();
        isInitialised = true;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        // Covers a proportion change that arrives before Initialise. Afterwards both ends stay
        // fixed until Initialise runs again, even if the width changes.
        if (!isInitialised)
        {
            ComputeValues();
            isInitialised = true;
        }
        OnHandleTimelineProportionChange(zProp);
    }

    public abstract void OnHandleTimelineProportionChange(float zProp);

    private void ComputeValues()
    {
        // Without a widget both ends keep their previous values, zero at first.
        if (screenWidget == null) return;
        // Anchors are updated first so that the width read next is current.
        screenWidget.UpdateAnchors();
        float w = screenWidget.Width;
        fromData = ByWidth(minFromData, maxFromData, w);
        toData = ByWidth(minToData, maxToData, w);
    }

    private static Vector3 ByWidth(TransitionDataByScreenDimension zMin, TransitionDataByScreenDimension zMax, float zWidth)
    {
        // With dimensions 1000 and 2000, a width of 1500 gives t = 0.5 and 2500 is clamped to 1.
        // Equal dimensions leave no range to divide by, so t is 0 and the minimum's data is used.
        float t = zMin.screenDimension == zMax.screenDimension ? 0f
            : EngineMath.Clamp01(EngineMath.InverseLerp(zMin.screenDimension, zMax.screenDimension, zWidth));
        return Vector3.Lerp(zMin.data, zMax.data, t);
    }

    /// <summary>
    /// True for a null target as well as a destroyed one.
    /// </summary>
    public override bool IsTargetNull() => target is not { IsDestroyed: false };
}
