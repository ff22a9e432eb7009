/*
 * Seats one shared avatar picture in the left or right container according to the player id and
 * starts the timeline of that side. BeforeFirstRefresh has to run first, since it picks the
 * timeline that RefreshView then advances by the world's frame time. Until a timeline has been
 * picked, RefreshView does nothing.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>The active team's avatar on its own side: team ONE on the left facing right, team TWO on the right
/// facing left, each with its intro timeline.</summary>
public class PassPlayAvatarSideView : Component
{
    public AvatarImageDisplay? avatarDisplay;
    public SceneObject? leftContainer;
    public Timeline? leftIntroTimeline;
    public SceneObject? rightContainer;
    public Timeline? rightIntroTimeline;
    private Timeline? activeTimeline;

    public Timeline? ActiveTimeline => activeTimeline;

    public void BeforeFirstRefresh(PassPlayPlayerState.ePlayerID zPlayerID, ePlayerAvatarType zPlayerAvatar)
    {
        switch (zPlayerID)
        {
            case PassPlayPlayerState.ePlayerID.TWO:
                Place(rightContainer, eAvatarFacingDirection.LEFT);
                activeTimeline = rightIntroTimeline;
                break;
            case PassPlayPlayerState.ePlayerID.ONE:
                Place(leftContainer, eAvatarFacingDirection.RIGHT);
                activeTimeline = leftIntroTimeline;
                break;
            default:
                // An id other than ONE or TWO is only logged: the avatar keeps its parent and
                // direction, and activeTimeline keeps its earlier value.
                zPlayerID.LogUnhandledError();
                break;
        }
        if (avatarDisplay != null)
        {
            avatarDisplay.SetCharacter(zPlayerAvatar);
            avatarDisplay.UpdateDisplayedImage();
        }
        activeTimeline?.Initialise();
    }

    private void Place(SceneObject? zContainer, eAvatarFacingDirection zFacing)
    {
        if (avatarDisplay == null) return;
        avatarDisplay.SetDirection(zFacing);
        // The direction is set before this check, so a missing container still turns the avatar
        // but leaves it under its old parent.
        if (zContainer == null) return;
        avatarDisplay.SceneObject.SetParent(zContainer, false);
        // Puts the avatar at the container's origin, whatever offset it had before.
        avatarDisplay.SceneObject.Transform.LocalPosition = Vector3.Zero;
    }

    public void RefreshView()
    {
        if (activeTimeline != null && World != null) activeTimeline.UpdateTransition(World.Time.DeltaTime);
    }
}
