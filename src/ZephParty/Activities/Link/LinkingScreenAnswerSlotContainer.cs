using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Link;

/// <summary>The six slots in slot order: top row 0 to 2, bottom row 3 to 5.</summary>
public class LinkingScreenAnswerSlotContainer : Component
{
    public List<LinkingScreenAnswerSlotView> slots = new();

    public LinkingScreenAnswerSlotView? GetSlot(int zIndex) => zIndex >= 0 && zIndex < slots.Count ? slots[zIndex] : null;

    /// <summary>For every pair of slots, the point halfway between them.</summary>
    public void ComputeMidwayPoints()
    {
        for (int i = 0; i < slots.Count; i++)
            for (int j = 0; j < slots.Count; j++)
            {
                if (i == j) continue;
                var a = slots[i].WorldPosition;
                var b = slots[j].WorldPosition;
                slots[i].AddOutroData(j, new Vector2((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f));
            }
    }
}
