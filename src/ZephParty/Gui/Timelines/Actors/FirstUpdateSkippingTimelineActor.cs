namespace ZephParty.Gui.Timelines.Actors;

/// <summary>An actor that may leave its target alone for the first update after initialising (so a target already
/// placed is not snapped to the start), then applies the timeline's proportion.</summary>
public abstract class FirstUpdateSkippingTimelineActor : TimelineActor
{
    public bool dontInitialise;
    public bool ignoreNextUpdate;

    public override void Initialise()
    {
        if (dontInitialise) ignoreNextUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (ignoreNextUpdate)
        {
            ignoreNextUpdate = false;
            return;
        }
        ApplyProportion(zProp);
    }

    protected abstract void ApplyProportion(float zProp);
}
