/*
 * Fills a group button's photo displays from the targets in list order, pairing them by index.
 */
using ZephParty.Core.Textures;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Every other player's photo, in order.</summary>
public class PowerPlaySelectAllTargetsButtonView : PowerPlaySelectGroupAreaTargetsButtonView
{
    public override void SetPhotoDisplays(IReadOnlyList<AbilityDeployTarget> zTargets)
    {
        // Stops at the shorter list; displays beyond the last target keep the texture they had.
        for (int i = 0; i < photoDisplays.Count && i < zTargets.Count; i++)
            photoDisplays[i].MainTexture = DebugTextureProvider.Instance?.GetTexture(zTargets[i].ImageId)?.Texture2D;
    }
}
