/*
 * Fills a group button's photo displays with the local player's portrait at a fixed place and the
 * other targets around it.
 */
using ZephParty.Core.Textures;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Everybody's photo: the local player's own portrait at its place, the others in order around it.</summary>
public class PowerPlaySelectFlashpointTargetButtonView : PowerPlaySelectGroupAreaTargetsButtonView
{
    public int localPlayerPhotoIndex;

    public override void SetPhotoDisplays(IReadOnlyList<AbilityDeployTarget> zTargets)
    {
        var others = zTargets.Where(zT => !zT.IsLocalPlayer).ToList();
        string? ownImage = PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.TextureId;
        int next = 0;
        for (int i = 0; i < photoDisplays.Count; i++)
        {
            // The others advance only when one is used. With localPlayerPhotoIndex 1 and three
            // displays the order is others[0], own portrait, others[1]; displays left over are
            // cleared.
            string? id = i == localPlayerPhotoIndex ? ownImage : next < others.Count ? others[next++].ImageId : null;
            photoDisplays[i].MainTexture = string.IsNullOrEmpty(id) ? null : DebugTextureProvider.Instance?.GetTexture(id)?.Texture2D;
        }
    }
}
