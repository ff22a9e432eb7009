/*
 * Plays one animation when a tile becomes selected and another when it stops being so. Refresh is
 * called every frame with the current selection and acts only on a change, so an unselected new
 * tile plays neither.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.Link;

/// <summary>A tile's selected and deselected animations, switched when the tile joins or leaves the proposed link.</summary>
public class LinkingScreenAnswerInteractionEffectTimelineContainer : Component
{
    public TimelineController? selectedTimeline;
    public TimelineController? deselectedTimeline;
    public bool isSelected;

    public void Refresh(bool zSelected)
    {
        if (zSelected != isSelected)
        {
            if (zSelected)
            {
                deselectedTimeline?.Reset();
                selectedTimeline.StartPlaying();
            }
            else
            {
                selectedTimeline?.Reset();
                deselectedTimeline.StartPlaying();
            }
            isSelected = zSelected;
        }
        // The deselected animation advances only if the selected one reports that it is not
        // running.
        if (!selectedTimeline.AdvanceIfRunning()) deselectedTimeline.AdvanceIfRunning();
    }
}
