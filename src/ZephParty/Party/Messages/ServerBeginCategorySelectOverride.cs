namespace ZephParty.Party.Messages;

/// <summary>The overrule window opens: its length (not used by the phone), the category chosen so far and its 0-based door.</summary>
[QuorindoNamespace]
public sealed class ServerBeginCategorySelectOverride : JSONMessage
{
    public float DurationSeconds = -1f;
    public string InitialCategorySelectChoice = "";
    public int DoorIndex = -1;

    public override bool GetIsValid()
        => DurationSeconds != -1f && !string.IsNullOrEmpty(InitialCategorySelectChoice) && DoorIndex != -1;
}
