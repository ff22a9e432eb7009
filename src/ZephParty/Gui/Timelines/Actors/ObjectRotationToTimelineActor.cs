namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Turns from whatever rotation the target has when initialised.</summary>
public class ObjectRotationToTimelineActor : ObjectRotationTimelineActor
{
    public override void Initialise()
    {
        if (targetTransform != null) rotationFrom = SignedEuler(targetTransform.LocalEulerAngles);
        base.Initialise();
    }
}
