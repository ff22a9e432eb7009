using System.Numerics;

namespace ZephParty.Activities.Link;

/// <summary>Where a tile of one slot meets the tile of another slot after a correct link.</summary>
[Serializable]
public class CorrectAnswerOutroData
{
    public int otherSlotId;
    public Vector2 midwayPointInWorld;
}
