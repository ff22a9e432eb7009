namespace ZephParty.Camera.Profile;

/// <summary>A character on the dial was tapped (or is asked for again once it is free).</summary>
public class ProfileAvatarPortraitCharacterSelectedEvent : ProfileAvatarPortraitScreenUserInputEventArgs
{
    public ProfileAvatarPortraitCharacterSelectedEvent(string zCharacter) => Character = zCharacter ?? "";

    public string Character { get; }

    public override void PerformInputHandlerHandshake(ProfileAvatarPortraitScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
