/*
 * Gives one character's picture the colour and tangent values listed for a phase; the character's
 * visual container calls it with the phase it has worked out.
 */
using ZephParty.Gui.Visuals;

namespace ZephParty.Camera.Profile;

/// <summary>The character's picture: its colour and tangent values per phase.</summary>
public class ProfileAvatarPortraitCharacterIconView : ProfileAvatarPortraitCharacterVisualView
{
    public GuiBasicSprite? icon;
    public List<ProfileAvatarCharacterPhaseIconVisualDetail> phases = new();

    public override void RefreshView(eProfileAvatarVisualPhaseType zPhaseType)
    {
        // The first entry for the phase wins; with none, the picture keeps its last look.
        foreach (var phase in phases)
        {
            if (phase.phaseType != zPhaseType) continue;
            if (icon != null)
            {
                icon.Color = phase.phaseColour;
                icon.TangentDataCustomValues = phase.tangentValues;
            }
            return;
        }
    }
}
