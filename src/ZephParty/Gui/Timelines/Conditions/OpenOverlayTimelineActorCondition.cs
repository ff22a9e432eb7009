using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>Holds an effect back while an overlay is open.</summary>
public class OpenOverlayTimelineActorCondition : TimelineActorCondition
{
    public eGuiOverlayType overlayType;

    public override bool CanPlay() => !(GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.IsOverlayOpen(overlayType) ?? false);
}
