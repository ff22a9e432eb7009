/*
 * Turns three facts about a character into one visual phase and hands that same phase to the ring
 * and the picture, so the two cannot show different states.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Profile;

/// <summary>The glitter and the icon of one character, in the look of its phase.</summary>
public class ProfileAvatarPortraitCharacterVisualContainer : Component
{
    public ProfileAvatarPortraitCharacterSpriteVisualView? glitter;
    public ProfileAvatarPortraitCharacterIconView? icon;

    public static eProfileAvatarVisualPhaseType PhaseDetail(bool zIsFirstPhase, bool zIsSelected, bool zIsReserved)
    {
        // Before a choice, zIsSelected plays no part: (true, true, false) still gives ONE_FREE.
        // After one, both flags count: (false, true, true) gives TWO_RESERVED_SELECTED.
        if (zIsFirstPhase) return zIsReserved ? eProfileAvatarVisualPhaseType.ONE_RESERVED : eProfileAvatarVisualPhaseType.ONE_FREE;
        if (zIsReserved) return zIsSelected ? eProfileAvatarVisualPhaseType.TWO_RESERVED_SELECTED : eProfileAvatarVisualPhaseType.TWO_RESERVED_NOT_SELECTED;
        return zIsSelected ? eProfileAvatarVisualPhaseType.TWO_SELECTED : eProfileAvatarVisualPhaseType.TWO_FREE;
    }

    public eProfileAvatarVisualPhaseType RefreshView(bool zIsFirstPhase, bool zIsSelected, bool zIsReserved)
    {
        var phase = PhaseDetail(zIsFirstPhase, zIsSelected, zIsReserved);
        glitter?.RefreshView(phase);
        icon?.RefreshView(phase);
        return phase;
    }
}
