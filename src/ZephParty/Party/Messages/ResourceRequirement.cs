namespace ZephParty.Party.Messages;

/// <summary>One image, by its id in the texture store, and whether the coming activity needs it.</summary>
public sealed class ResourceRequirement
{
    public string GUID = "";
    public ResourceRequirements.Requirement Rqrmnt = ResourceRequirements.Requirement.NoRequirement;

    public ResourceRequirement() { }

    public ResourceRequirement(string zGUID, ResourceRequirements.Requirement zRequirement)
    {
        GUID = zGUID;
        Rqrmnt = zRequirement;
    }

    /// <summary>A copy, so a list handed on never shares its entries with the message.</summary>
    public ResourceRequirement Clone() => new(GUID, Rqrmnt);

    /// <summary>Dictionary form: "GUID" and "Rqrmnt" (a member name, its number as text, or a number).</summary>
    internal static ResourceRequirement FromDictionary(IDictionary<string, object?>? zEntry)
    {
        if (zEntry == null) throw new InvalidCastException("A resource requirement entry is null");
        string guid = StateJSONConvertor.GetObject<string>(zEntry, "GUID") ?? "";
        if (!zEntry.TryGetValue("Rqrmnt", out object? raw))
        {
            throw new KeyNotFoundException(StateJSONConvertor.KEY_NOT_FOUND + "Rqrmnt");
        }
        ResourceRequirements.Requirement requirement = raw switch
        {
            ResourceRequirements.Requirement r => r,
            string text => Enum.Parse<ResourceRequirements.Requirement>(text),
            long l => (ResourceRequirements.Requirement)checked((int)l),
            int i => (ResourceRequirements.Requirement)i,
            _ => throw new InvalidCastException("Entry \"Rqrmnt\" is not a requirement"),
        };
        return new ResourceRequirement(guid, requirement);
    }

    internal Dictionary<string, object?> ToDictionary()
        => new(StringComparer.Ordinal) { ["GUID"] = GUID, ["Rqrmnt"] = (int)Rqrmnt };
}
