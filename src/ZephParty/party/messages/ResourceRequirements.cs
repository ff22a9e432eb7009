namespace ZephParty.Party.Messages;

/// <summary>Seam: the resource messages complete it.</summary>
public static class ResourceRequirements
{
    public enum Requirement
    {
        NoRequirement = 0,
        Required = 1,
        SafeToUnload = 2,
    }
}
