using ZephParty.Core.Textures;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party;

/// <summary>Offers the local player's portrait to the debug image tools.</summary>
public class PlayerImagesView : Component
{
    public const string PLAYER_PORTRAIT_LABEL = "player portrait";

    protected override void Start() => StaticImageObject.RegisterImage(PLAYER_PORTRAIT_LABEL, GetLocalPlayerPortrait);

    /// <summary>The portrait while the session is in a game and has a local player; none otherwise.</summary>
    public static TextureHolder? GetLocalPlayerPortrait()
        => PartyStateEnquiries.IsInGame() ? PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.Texture : null;
}
