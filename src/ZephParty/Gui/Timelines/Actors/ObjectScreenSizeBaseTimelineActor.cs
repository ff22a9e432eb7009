using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>An animation whose values are worked out from a screen widget's size: once on initialising, or on the
/// first update when that comes first.</summary>
public abstract class ObjectScreenSizeBaseTimelineActor : TimelineActor
{
    public Widget? screenWidget;
    public SceneObject? target;
    public AnimationCurve animCurve = TimelineActorCurves.EaseInOut();
    protected Vector3 toData;
    protected bool isInitialised;

    public Vector3 ToData => toData;

    public override void Initialise()
    {
        base.Initialise();
        ComputeValues();
        isInitialised = true;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (!isInitialised)
        {
            ComputeValues();
            isInitialised = true;
        }
        OnHandleTimelineProportionChange(zProp);
    }

    public abstract void OnHandleTimelineProportionChange(float zProp);

    /// <summary>Works the values out from <see cref="screenWidget"/>; nothing without one.</summary>
    protected abstract void ComputeValues();

    public override bool IsTargetNull() => target is not { IsDestroyed: false };
}
