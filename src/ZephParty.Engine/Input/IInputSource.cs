namespace ZephParty.Engine.Input;

/// <summary>Fills the input of one frame: the desktop window, or frames injected by a test.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame with a frame cleared of last frame's edges; held state
    /// (held buttons and keys, mouse position) carries over.</summary>
    void Poll(InputFrame zFrame);
}
