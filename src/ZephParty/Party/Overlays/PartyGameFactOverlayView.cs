using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;

namespace ZephParty.Party.Overlays;

/// <summary>The end-of-game fact: a closed scroll the player taps open, which unrolls once to show the fact, and
/// a confirm button. It covers the screen and keeps touches from what lies below.</summary>
public class PartyGameFactOverlayView : GuiTransitioningOverlayView<PartyGameFactOverlayState>
{
    public const string OPEN_INSTRUCTION = "PartyGameFactOpenInstruction";
    public const string CLOSED_INSTRUCTION = "PartyGameFactClosedInstruction";

    public PartyGameFactOverlayFactVisualView? factVisual;
    public TopBarViewInstance? topBar;
    public GuiAdjustableSunburstVoptView? sunburstView;
    public TimelineController? openFactTimeline;
    public SceneObject? closedScroll;
    public SceneObject? openScroll;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.PARTY_GAME_FACT;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // The view outlives one fact: back to the start pose, or a later fact would show the squashed roll of the
        // last one's unrolling.
        openFactTimeline?.Initialise();
        topBar?.BeforeFirstRefresh(true);
        var store = ViewValueSingleton.Instance;
        if (store != null) sunburstView?.SetOffset(store.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY));
    }

    protected override void RefreshView(PartyGameFactOverlayState zState)
    {
        base.RefreshView(zState);
        factVisual?.RefreshView(zState.FactStringId);
        var timeline = openFactTimeline?.Timeline;
        if (timeline != null && !timeline.IsRunning && !timeline.HasFinished && zState.Mode == ePartyGameFactMode.OPEN)
        {
            openFactTimeline!.Initialise();
            openFactTimeline.UpdateTransition();
        }
        else if (timeline is { IsRunning: true }) openFactTimeline!.UpdateTransition();
        bool open = zState.Mode == ePartyGameFactMode.OPEN;
        openScroll?.EnsureActive(open);
        closedScroll?.EnsureActive(!open || timeline is { IsRunning: true });
        topBar?.RefreshInstructions(zState.Mode switch
        {
            ePartyGameFactMode.OPEN => OPEN_INSTRUCTION,
            ePartyGameFactMode.CLOSED => CLOSED_INSTRUCTION,
            _ => string.Empty,
        });
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        if (sunburstView != null) ViewValueSingleton.Instance?.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, sunburstView.GetOffset());
    }
}
