using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Link;

/// <summary>One of the six places a tile can stand: where new tiles of each row are parented and start, and where
/// it meets every other slot after a correct link.</summary>
public class LinkingScreenAnswerSlotView : Component
{
    public SceneObject? transitioningTopObject;
    public SceneObject? transitioningBottomObject;
    public SceneObject? transitionStartMarker;
    /// <summary>Scale of a wrong-link slide.</summary>
    public float centrePoint = 0.1f;
    /// <summary>Its depth is the base depth of the slot's tile.</summary>
    public Widget? widget;
    public List<CorrectAnswerOutroData> correctLinkOutroDatas = new();

    public float ProportionToGoToCentre => centrePoint;

    public Vector3 WorldPosition => Transform.Position;

    public void AddOutroData(int zOtherSlotId, Vector2 zMidwayPointInWorld)
    {
        foreach (var d in correctLinkOutroDatas)
            if (d.otherSlotId == zOtherSlotId) return;
        correctLinkOutroDatas.Add(new CorrectAnswerOutroData { otherSlotId = zOtherSlotId, midwayPointInWorld = zMidwayPointInWorld });
    }

    /// <summary>The slot's own position when no point was recorded for the other slot.</summary>
    public Vector3 GetOutroMidwayPointInWorld(int zOtherSlotId)
    {
        foreach (var d in correctLinkOutroDatas)
            if (d.otherSlotId == zOtherSlotId) return new Vector3(d.midwayPointInWorld, WorldPosition.Z);
        return WorldPosition;
    }
}
