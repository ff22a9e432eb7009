/*
 * Builds the state of each camera screen from its screen type. Only name entry needs outside data,
 * the local player's name and an optional configuration; the other screens' states are made
 * without arguments.
 */
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.FaceDetectionTest;
using ZephParty.Camera.Profile;
using ZephParty.Party;

namespace ZephParty.Gui.Framework;

// The camera's screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildCameraScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        switch (zScreenType)
        {
            case eGuiScreenType.NAME_ENTRY:
            {
                // The name is read first, so a missing local player fails before anything is built.
                var player = PartyStateObtainer.GetLocalPlayerState(true);
                // A null player or null name falls back to the literal, so the state gets a
                // non-null string.
                string name = player?.Name ?? "";
                // A null configuration, or one of another type, fails the pattern and leads to the
                // constructor that takes the name alone.
                return cfg is NameEntryScreenInitialConfiguration nameCfg
                    ? new NameEntryScreenState(nameCfg, name)
                    : new NameEntryScreenState(name);
            }
            case eGuiScreenType.CONFIRM_PROFILE: return new ConfirmProfileScreenState();
            case eGuiScreenType.PROFILE_AVATAR_PORTRAIT: return new ProfileAvatarScreenState();
            case eGuiScreenType.FACE_DETECTION_TEST: return new FaceDetectionTestScreenState();
            case eGuiScreenType.AR_EFFECTS: return new ArEffectsScreenState();
            // Null tells the caller that the screen type is not built here.
            default: return null;
        }
    }
}
