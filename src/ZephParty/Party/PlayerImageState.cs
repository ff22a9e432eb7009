using ZephParty.Core.Textures;

namespace ZephParty.Party;

/// <summary>A player's portrait in the texture store.</summary>
public class PlayerImageState : ImageState, IWritablePlayerImageState
{
    private int playerId;

    /// <summary>No texture id (not even an empty one) and player id 0.</summary>
    public PlayerImageState() : base(null) { }

    public int PlayerId => playerId;

    int IWritablePlayerImageState.PlayerId { get => playerId; set => playerId = value; }
}
