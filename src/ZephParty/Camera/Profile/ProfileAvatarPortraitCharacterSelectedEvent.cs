/*
 * Carries the id of the tapped character, with null turned into an empty string, to the screen's
 * input handler through the typed handshake.
 */
namespace ZephParty.Camera.Profile;

/// <summary>A character on the dial was tapped.</summary>
public class ProfileAvatarPortraitCharacterSelectedEvent : ProfileAvatarPortraitScreenUserInputEventArgs
{
    public ProfileAvatarPortraitCharacterSelectedEvent(string zCharacter) => Character = zCharacter ?? "";

    public string Character { get; }

    public override void PerformInputHandlerHandshake(ProfileAvatarPortraitScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
