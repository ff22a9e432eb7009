/*
 * Write view of the image container: it hands out the outgoing portrait's writable state, but the
 * state object itself cannot be replaced through it.
 */
using ZephParty.Core.Textures;

namespace ZephParty.Core.State;

public interface IWritableAppImageContainerState
{
    IWritableImageState OutgoingPlayerPortrait { get; }
}
