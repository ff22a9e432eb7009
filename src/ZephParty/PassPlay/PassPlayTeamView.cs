/*
 * Drives one team's half of the split screen: it dresses the half in the team's character and
 * colours, then lets other code widen, move and scale it. BeforeFirstRefresh has to come first,
 * because it records the resting position, movement limits and starting scale that the later
 * setters work from. The setters take a proportion of the screen, with 0.5 as the even split.
 * Widening the clipping widget also refits the clip panel, so the two stay aligned.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>One team's half of a split screen: its character over its sunburst, which other screens can widen,
/// move and scale by a proportion of the screen.</summary>
public class PassPlayTeamView : Component
{
    public const int TEAM_TWO_OVERLAP = 5;

    public PassPlayPlayerState.ePlayerID playerId;
    public GuiAdjustableSunburstVoptView? sunburstTexture;
    public AvatarImageDisplay? avatarImage;
    public float avatarScaleAmount = 0.4f;
    public float edgeBoundPropMax = 0.1f;
    public Widget? clippingWidget;
    public SceneObject? sunburstAndCharacterContainer;
    public Panel? clipPanel;
    public int overlappingPixels;
    private ePlayerAvatarType avatar = ePlayerAvatarType.NONE;
    private float sunburstPosOffset;
    private float minMovement;
    private float maxMovement;
    private float startingScale = 1f;

    public ePlayerAvatarType Avatar => avatar;
    public int OverlappingPixels => overlappingPixels;

    public static float GuiWidth => ShellLayout.WIDTH;

    public void BeforeFirstRefresh()
    {
        // Returning here on a first run leaves the limits at zero, so a later position call puts
        // the container at X 0.
        if (!PassPlayStateEnquiries.IsInSession()) return;
        avatar = PassPlayStateObtainer.ObtainPlayerState(playerId, false)?.Avatar ?? ePlayerAvatarType.NONE;
        if (playerId == PassPlayPlayerState.ePlayerID.TWO) overlappingPixels = TEAM_TWO_OVERLAP;
        if (avatarImage != null)
        {
            avatarImage.SetCharacter(avatar);
            avatarImage.UpdateDisplayedImage();
        }
        if (sunburstTexture != null)
        {
            PassPlayViewValues.Colour(sunburstTexture, avatar);
            sunburstTexture.SetOffset(PassPlayViewValues.GetSpiralOffset());
        }
        if (sunburstAndCharacterContainer != null)
        {
            float half = (int)GuiWidth / 2;
            // With a width of 1000 and the container 250 from the centre, the offset is 250 and
            // the default limits are 50 and 450.
            sunburstPosOffset = half - MathF.Abs(sunburstAndCharacterContainer.Transform.LocalPosition.X);
            // edgeBoundPropMax must not exceed 0.5, or the lower limit passes the upper one and
            // Math.Clamp throws.
            minMovement = MathF.Round(half * MathF.Abs(edgeBoundPropMax));
            maxMovement = MathF.Round(half * MathF.Abs(1f - edgeBoundPropMax));
            startingScale = avatarImage?.Transform.LocalScale.X ?? 1f;
        }
        FitClipPanel();
    }

    public void SetSunburstOffset(float zOffset) => sunburstTexture?.SetOffset(zOffset);

    public float GetSunburstOffset() => sunburstTexture?.GetOffset() ?? 0f;

    public void SetWidthBasedOnScreenProportion(float zProp)
    {
        if (clippingWidget == null) return;
        clippingWidget.SetDimensions(MathF.Round(GuiWidth * MathF.Abs(zProp)) + overlappingPixels, clippingWidget.Height);
        FitClipPanel();
    }

    /// <summary>The clip panel follows the clipping widget's rectangle; the widget sits on a child of the panel's
    /// object, so its local position is in the panel's space.</summary>
    private void FitClipPanel()
    {
        if (clipPanel == null || clippingWidget == null) return;
        var at = clippingWidget.Transform.LocalPosition;
        var pivot = clippingWidget.PivotOffset;
        float w = clippingWidget.Width, h = clippingWidget.Height;
        // The region is a centre and a size: a pivot of 0.5 keeps the widget's own position, a
        // pivot of 0 moves the centre half a width right.
        clipPanel.BaseClipRegion = new Vector4(at.X + (0.5f - pivot.X) * w, at.Y + (0.5f - pivot.Y) * h, w, h);
    }

    public void SetPositionBasedOnScreenProportion(float zProp)
    {
        if (sunburstAndCharacterContainer == null) return;
        // With a width of 1000 and an offset of 250, 0.6 gives 350, while 0.8 gives 550 and is
        // held at 450. Team one takes the negative side.
        float x = Math.Clamp(MathF.Round(GuiWidth * MathF.Abs(zProp)) - MathF.Abs(sunburstPosOffset), minMovement, maxMovement);
        var p = sunburstAndCharacterContainer.Transform.LocalPosition;
        sunburstAndCharacterContainer.Transform.LocalPosition = new Vector3(playerId == PassPlayPlayerState.ePlayerID.ONE ? -x : x, p.Y, p.Z);
    }

    public void SetScaleBasedOnScreenProportion(float zProp)
    {
        if (avatarImage == null) return;
        // At 0.5 the starting scale is unchanged; at 0.75 the default amount adds 0.1.
        float s = startingScale - (0.5f - zProp) * avatarScaleAmount;
        avatarImage.Transform.LocalScale = new Vector3(s, s, s);
    }

    public void SetAvatarImageType(eAvatarImageType zImageType) => avatarImage?.SetImageType(zImageType);
}
