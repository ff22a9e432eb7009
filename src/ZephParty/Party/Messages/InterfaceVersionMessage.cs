namespace ZephParty.Party.Messages;

/// <summary>The console's interface version tag.</summary>
public sealed class InterfaceVersionMessage : JSONMessage
{
    public string? InterfaceVersion = null;

    // the empty text counts as a value: it is a tag that differs from ours
    public override bool GetIsValid() => InterfaceVersion != null;
}
