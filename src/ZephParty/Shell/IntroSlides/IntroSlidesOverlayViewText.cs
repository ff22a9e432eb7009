/*
 * Switches a text block between its two timelines. ComeIn and GoAway set the state and initialise
 * the matching timeline, and RefreshView must then be called repeatedly to advance it.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Shell.IntroSlides;

/// <summary>A slide's text block: it animates in when its slide becomes current and out when it stops being.</summary>
public class IntroSlidesOverlayViewText : Component
{
    public enum eState
    {
        NONE = 0,
        IN = 1,
        OUT = 2,
    }

    public eState state = eState.NONE;
    public TimelineController? inTrans;
    public TimelineController? outTrans;

    public eState State => state;

    /// <summary>
    /// Back in NONE, RefreshView advances neither timeline until ComeIn or GoAway is called.
    /// </summary>
    public void Initialise() => state = eState.NONE;

    public void ComeIn()
    {
        state = eState.IN;
        inTrans?.Initialise();
    }

    public void GoAway()
    {
        state = eState.OUT;
        outTrans?.Initialise();
    }

    public void RefreshView()
    {
        switch (state)
        {
            case eState.IN:
                inTrans?.UpdateTransition();
                break;
            case eState.OUT:
                outTrans?.UpdateTransition();
                break;
        }
    }
}
