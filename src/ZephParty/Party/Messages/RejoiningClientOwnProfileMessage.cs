namespace ZephParty.Party.Messages;

/// <summary>The profile the console kept for a rejoining player.</summary>
public sealed class RejoiningClientOwnProfileMessage : JSONMessage
{
    public string Name = "";
    public string PortraitGUID = "";
    public string AvatarID = "";

    public override bool GetIsValid() => !string.IsNullOrEmpty(Name) && !string.IsNullOrEmpty(AvatarID);
}
