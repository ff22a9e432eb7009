namespace ZephParty.Party.Messages;

/// <summary>One image a question needs, by the GUID it travels and is stored under. Seam: the resource messages
/// and the question resources complete it.</summary>
public class ResourceRequirement
{
    public string GUID = "";
    public ResourceRequirements.Requirement Rqrmnt;
}
