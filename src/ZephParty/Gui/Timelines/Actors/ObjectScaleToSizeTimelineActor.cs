namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Scales from whatever scale the target has when initialised.</summary>
public class ObjectScaleToSizeTimelineActor : ObjectScaleTimelineActor
{
    public override void Initialise()
    {
        if (target != null) fromScale = target.LocalScale;
        base.Initialise();
    }
}
