/*
 * Tints one character's ring with the colour listed for the phase its visual container passes in.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Camera.Profile;

/// <summary>The glitter ring of a character: its colour per phase.</summary>
public class ProfileAvatarPortraitCharacterSpriteVisualView : ProfileAvatarPortraitCharacterVisualView
{
    public Widget? sprite;
    public List<ProfileAvatarCharacterPhaseVisualDetail> phases = new();

    public override void RefreshView(eProfileAvatarVisualPhaseType zPhaseType)
    {
        // Stops at the first entry for the phase; a phase not listed leaves the colour as it was.
        foreach (var phase in phases)
        {
            if (phase.phaseType != zPhaseType) continue;
            if (sprite != null) sprite.Color = phase.phaseColour;
            return;
        }
    }
}
