using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Profile;

/// <summary>Base of a character's two looks.</summary>
public class ProfileAvatarPortraitCharacterVisualView : Component
{
    public virtual void RefreshView(eProfileAvatarVisualPhaseType zPhaseType)
    {
    }
}
