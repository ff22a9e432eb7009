using System.Numerics;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.Link;

/// <summary>A slide whose ends code sets as local points or as world positions.</summary>
public class LinkingScreenAnswerSlideTimelineActor : ObjectSlideTimelineActor
{
    public void SetToLocal(Vector2 zTo) => posTo = new Vector3(zTo.X, zTo.Y, 0f);

    public void SetFromLocal(Vector2 zFrom) => posFrom = new Vector3(zFrom.X, zFrom.Y, 0f);

    public void SetToWorld(Vector3 zTo) => posTo = ToParentSpace(zTo);

    public void SetFromWorld(Vector3 zFrom) => posFrom = ToParentSpace(zFrom);

    private Vector3 ToParentSpace(Vector3 zWorld) => targetTransform?.Parent?.InverseTransformPoint(zWorld) ?? zWorld;
}
