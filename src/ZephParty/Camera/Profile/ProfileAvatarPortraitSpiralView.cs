using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The sunburst behind the dial turns against it as it turns.</summary>
public class ProfileAvatarPortraitSpiralView : GuiRayFollowObjectView
{
    public const float DEGREES_TO_RADIANS = 0.017453292f;

    public GUIRadialScroll? radialScroll;

    private bool registered;

    // The dial may be given after the component is made, so it is listened to from the start.
    protected override void Start()
    {
        base.Start();
        if (registered || radialScroll == null) return;
        radialScroll.OnScrollMoved.RegisterListener(HandleScrollMoved);
        registered = true;
    }

    private void HandleScrollMoved(float zDegrees)
    {
        rayView?.SetOffset(rayView.GetOffset() - zDegrees * DEGREES_TO_RADIANS);
    }

    public override bool CanFollowObject()
        => PartyStateEnquiries.IsInGameSetupStage()
           && StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.PROFILE_AVATAR_PORTRAIT
           && base.CanFollowObject();
}
