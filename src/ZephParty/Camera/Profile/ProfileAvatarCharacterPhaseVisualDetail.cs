using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.Profile;

/// <summary>The colour of a look in one phase.</summary>
public class ProfileAvatarCharacterPhaseVisualDetail
{
    public eProfileAvatarVisualPhaseType phaseType;
    public Color phaseColour = Color.White;
}
