/*
 * Steers the dial from RefreshView, which takes one of two paths. While the selection sequence
 * runs, it turns once to the angle listed for the selected character; otherwise it turns to the
 * selected avatar's position when the id has changed, and sets the friction. ForceToAvatar records
 * the id as well, so a later refresh with that id does not turn the dial again.
 */
using System.Numerics;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The character dial: turned by dragging, with its own friction before and after a choice; it turns to
/// the chosen character, and once to that character's second-stage angle while the selection sequence runs.</summary>
public class ProfileAvatarPortraitCharacterScrollView : GUIRadialScroll
{
    public float firstPhaseMomentum = 0.85f;
    public float secondPhaseMomentum = 0.7f;
    public List<AvatarRotation> secondStageRotations = new();

    private string currentlySelectedAvatarId = "";
    private bool hasForcedPositionDuringAnimation;

    public IReadOnlyList<AvatarRotation> SecondStageRotations => secondStageRotations;

    public string CurrentlySelectedAvatarId => currentlySelectedAvatarId;

    public void ForceToAvatar(Vector2 zAvatarWorldPos, string zAvatarId)
    {
        currentlySelectedAvatarId = zAvatarId ?? "";
        ForceToTarget(zAvatarWorldPos);
    }

    public void RefreshView(PartyAvatarSelectionState zState, Vector2 zSelectedAvatarPos, bool zIsSelectionSequenceRunning)
    {
        if (zIsSelectionSequenceRunning)
        {
            // The flag is set only after a matching entry is found, so a character without one is
            // looked up again at the next refresh.
            if (hasForcedPositionDuringAnimation || !zState.HaveSelectedAnAvatar()) return;
            var character = PartyGameCharacterHelper.GetCharacterFromAvatarId(zState.SelectedAvatarID);
            foreach (var rotation in secondStageRotations)
            {
                if (rotation.avatar != character) continue;
                RotateToTargetAngle(rotation.angle);
                hasForcedPositionDuringAnimation = true;
                return;
            }
            return;
        }
        if (zState.HaveSelectedAnAvatar() && zState.SelectedAvatarID != currentlySelectedAvatarId)
        {
            currentlySelectedAvatarId = zState.SelectedAvatarID;
            RotateToTarget(zSelectedAvatarPos);
        }
        momentumFriction = zState.HaveSelectedAnAvatar() ? secondPhaseMomentum : firstPhaseMomentum;
        // Rearms the second-stage turn, so a refresh outside the sequence is needed between two
        // sequences.
        hasForcedPositionDuringAnimation = false;
    }
}
