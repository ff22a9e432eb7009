/*
 * Decides whether a stored texture may be removed. An override, when set, decides alone; with
 * neither kind of session running, nothing may go. In pass-and-play alone, only the photos on the
 * final photo or share screen are kept. In a party session, the local player's portrait is kept
 * during a game, as is each texture that the question resources mark as required.
 */
using ZephParty.Core.State;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.PassPlay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Share;

namespace ZephParty.Core.Textures;

// Which stored textures the party and pass-and-play sessions still need.
public sealed partial class DebugTextureTracking
{
    public partial bool CanRemove(string zId)
    {
        if (CanRemoveOverride != null) return CanRemoveOverride(zId);
        bool party = PartyStateEnquiries.IsInSession();
        bool passPlay = PassPlayStateEnquiries.IsInSession();
        if (!party && !passPlay) return false;
        if (!party)
        {
            var screen = StateManager.Instance?.AppState?.GuiState.CurrentScreen;
            if (screen is PassPlayFinalPhotoScreenState photo) return zId != photo.WinnerPhoto && zId != photo.LoserPhoto;
            if (screen is PassPlayShareScreenState share) return zId != share.LoserPhoto && zId != share.WinnerPhoto;
            return true;
        }
        if (PartyStateEnquiries.IsInGame() || PassPlayStateEnquiries.IsInGame())
        {
            var portrait = PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.TextureId;
            if (zId == portrait) return false;
        }
        // A missing state or list protects nothing, and entries with another requirement value do
        // not hold their texture.
        var requirements = StateManager.Instance?.QuestionResourcesState?.ResourceRequirements;
        if (requirements != null)
            foreach (var requirement in requirements)
                if (requirement.GUID == zId && requirement.Rqrmnt == ResourceRequirements.Requirement.Required) return false;
        return true;
    }
}
