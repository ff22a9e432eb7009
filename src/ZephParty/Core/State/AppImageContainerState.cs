using ZephParty.Core.Textures;

namespace ZephParty.Core.State;

/// <summary>The portrait that is on its way out, kept so it can be removed once a later photo replaces it.</summary>
public class AppImageContainerState : IWritableAppImageContainerState
{
    private readonly ImageState outgoingPlayerPortrait = new("");

    public ImageState OutgoingPlayerPortrait => outgoingPlayerPortrait;

    IWritableImageState IWritableAppImageContainerState.OutgoingPlayerPortrait => outgoingPlayerPortrait;
}
