namespace ZephParty.Party.Messages;

/// <summary>Holder of the requirement kinds of an image resource.</summary>
public static class ResourceRequirements
{
    public enum Requirement
    {
        NoRequirement = 0,
        Required = 1,
        SafeToUnload = 2,
    }
}
