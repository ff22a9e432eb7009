using ZephParty.Engine.Mathx;

namespace ZephParty.Party.Messages;

/// <summary>
/// The console's colour theme for the coming part of the game. The phone maps the background tint, the rainbow flag
/// and the round kind to one of its own themes; the other two tints are only shown by a debug display.
/// </summary>
[QuorindoNamespace]
public sealed class ServerColourMessage : JSONMessage
{
    public Color BackgroundTint = Color.Black;
    public Color PrimaryTint = Color.Black;
    public Color SecondaryTint = Color.Black;
    public bool Rainbow = false;
    public Round.RoundType RoundType = Round.RoundType.kInvalid;

    public override bool GetIsValid() => true;
}
