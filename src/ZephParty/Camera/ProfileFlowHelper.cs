using ZephParty.Camera.Profile;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Camera;

/// <summary>The order of the profile steps and the step-change requests of the profile screens.</summary>
public static class ProfileFlowHelper
{
    private static readonly ePartyProfileCreationStage[] flowOrder =
    {
        ePartyProfileCreationStage.ENTERING_NAME,
        ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO,
        ePartyProfileCreationStage.COMPLETE,
    };

    public static ePartyProfileCreationStage FirstStage => flowOrder[0];

    /// <summary>The position of the stage in the flow; -1 for a stage outside it.</summary>
    public static int FlowStageIndex(ePartyProfileCreationStage zStage) => Array.IndexOf(flowOrder, zStage);

    public static ePartyProfileCreationStage FlowStageFromIndex(int zIndex)
        => zIndex < 0 || zIndex >= flowOrder.Length ? ePartyProfileCreationStage.INVALID : flowOrder[zIndex];

    /// <summary>The following stage; the last stays itself and a stage outside the order gives the first.</summary>
    public static ePartyProfileCreationStage Next(ePartyProfileCreationStage zStage)
    {
        int index = Array.IndexOf(flowOrder, zStage);
        if (index < 0) return FirstStage;
        return flowOrder[Math.Min(index + 1, flowOrder.Length - 1)];
    }

    /// <summary>The stage before; the first stays itself and a stage outside the order gives the first.</summary>
    public static ePartyProfileCreationStage Previous(ePartyProfileCreationStage zStage)
    {
        int index = Array.IndexOf(flowOrder, zStage);
        return index <= 0 ? FirstStage : flowOrder[index - 1];
    }

    /// <summary>Whether <paramref name="zA"/> comes later than <paramref name="zB"/>; stages outside the order come
    /// before the first.</summary>
    public static bool IsMoreAdvanced(ePartyProfileCreationStage zA, ePartyProfileCreationStage zB)
        => FlowStageIndex(zB) < FlowStageIndex(zA);

    public static bool IsSameOrMoreAdvanced(ePartyProfileCreationStage zA, ePartyProfileCreationStage zB)
        => zA == zB || IsMoreAdvanced(zA, zB);

    /// <summary>Which part of the avatar screen shows: choosing, the selfie, or the confirm with a portrait taken.
    /// INVALID outside the game's set-up stage.</summary>
    public static eProfileAvatarScreenStage GetCurrentProfileAvatarScreenStage()
    {
        if (!PartyStateEnquiries.IsInGameSetupStage()) return eProfileAvatarScreenStage.INVALID;
        var selection = PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;
        if (string.IsNullOrEmpty(selection.SelectedAvatarID)) return eProfileAvatarScreenStage.AVATAR_SELECTION;
        return PlayerHasPortrait() ? eProfileAvatarScreenStage.CONFIRM : eProfileAvatarScreenStage.PHOTO_TAKING;
    }

    /// <summary>The local player's portrait id is set and the texture store holds its image.</summary>
    public static bool PlayerHasPortrait()
    {
        string? id = PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.TextureId;
        return !string.IsNullOrEmpty(id) && TextureStoreAccess.HasTexture(id);
    }

    private static ePartyProfileCreationStage GetStageFromScreen(eGuiScreenType zScreenType) => zScreenType switch
    {
        eGuiScreenType.NAME_ENTRY => ePartyProfileCreationStage.ENTERING_NAME,
        eGuiScreenType.PROFILE_AVATAR_PORTRAIT => ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO,
        eGuiScreenType.CONFIRM_PROFILE => ePartyProfileCreationStage.COMPLETE,
        _ => ePartyProfileCreationStage.INVALID,
    };

    /// <summary>The step forward from a profile screen; none for a screen outside the flow.</summary>
    public static PartyGameProfileCreationChangeStepRequest? GetNextScreenRequest(eGuiScreenType zScreenType)
    {
        var stage = GetStageFromScreen(zScreenType);
        if (stage == ePartyProfileCreationStage.INVALID) return null;
        return new PartyGameProfileCreationChangeStepRequest(stage, Next(stage), zScreenType, PartyGameProfileCreationChangeStepRequest.eBehaviour.NEXT);
    }

    /// <summary>The step back from a profile screen; none from the first step or a screen outside the flow, so the
    /// back key elsewhere in a game never opens the name entry.</summary>
    public static PartyGameProfileCreationChangeStepRequest? GetPreviousScreenRequest(eGuiScreenType zScreenType)
    {
        var stage = GetStageFromScreen(zScreenType);
        if (stage == ePartyProfileCreationStage.INVALID || stage == FirstStage) return null;
        return new PartyGameProfileCreationChangeStepRequest(stage, Previous(stage), zScreenType, PartyGameProfileCreationChangeStepRequest.eBehaviour.PREVIOUS);
    }

    /// <summary>Starts the flow: the INVALID target restarts it at its first stage.</summary>
    public static PartyGameProfileCreationChangeStepRequest GetPartyGameProfileCreationStartRequest()
        => new(ePartyProfileCreationStage.INVALID, ePartyProfileCreationStage.INVALID, eGuiScreenType.JOINED_GAME,
            PartyGameProfileCreationChangeStepRequest.eBehaviour.NEXT);

    /// <summary>The index in the profile flow of the stage a screen shows; -1 for a screen outside the flow.</summary>
    public static int FlowStageIndexFromScreen(eGuiScreenType zScreenType) => FlowStageIndex(GetStageFromScreen(zScreenType));
}
