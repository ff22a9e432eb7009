/*
 * Extends the image write view with the id of a player.
 */
using ZephParty.Core.Textures;

namespace ZephParty.Party;

public interface IWritablePlayerImageState : IWritableImageState
{
    int PlayerId { get; set; }
}
