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

    /// <summary>Degrees a step below which a coasting dial counts as still, and how far from the character it is
    /// turning to it counts as there: a finger on a dial that still moves could hit the character next to the one
    /// it aimed at.</summary>
    public const float STILL_MOMENTUM_DEGREES = 0.25f, STILL_TARGET_DEGREES = 2f;

    public bool IsTurning
        => MathF.Abs(angularMomentum) > STILL_MOMENTUM_DEGREES
           || (targetRot is float t && MathF.Abs(NormaliseAngle(t - GetAngle(FollowingTransformPosition))) > STILL_TARGET_DEGREES);

    /// <summary>A finger put on the coasting dial holds it where it is.</summary>
    public void HoldStill() => angularMomentum = 0f;

    public void ForceToAvatar(Vector2 zAvatarWorldPos, string zAvatarId)
    {
        currentlySelectedAvatarId = zAvatarId ?? "";
        ForceToTarget(zAvatarWorldPos);
    }

    public void RefreshView(PartyAvatarSelectionState zState, Vector2 zSelectedAvatarPos, bool zIsSelectionSequenceRunning)
    {
        if (zIsSelectionSequenceRunning)
        {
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
        hasForcedPositionDuringAnimation = false;
    }
}
