using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Base of a character's two looks.</summary>
public class ProfileAvatarPortraitCharacterVisualView : Component
{
    public virtual void RefreshView(eProfileAvatarVisualPhaseType zPhaseType)
    {
    }
}
