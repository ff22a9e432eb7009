/*
 * Adds one SoundState, created with the AppState and never replaced.
 */
using ZephParty.Shell.Sound;

namespace ZephParty.Core.State;

// The sound's state.
public partial class AppState
{
    private readonly SoundState soundState = new();

    public SoundState SoundState => soundState;
}
