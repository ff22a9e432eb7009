namespace ZephParty.Party.Messages;

/// <summary>The phone holds every required image; lists the Required entries only, in the order given.</summary>
public sealed class AllResourcesReceivedMessage : JSONMessage
{
    public List<ResourceRequirement> Requirements = new();

    public AllResourcesReceivedMessage() { }

    /// <summary>Keeps the entries whose requirement is Required, in their order.</summary>
    public AllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements)
    {
        foreach (ResourceRequirement requirement in zRequirements)
        {
            if (requirement != null && requirement.Rqrmnt == ResourceRequirements.Requirement.Required)
            {
                Requirements.Add(requirement.Clone());
            }
        }
    }

    public override Dictionary<string, object?> Serialise()
    {
        var list = new List<object?>();
        if (Requirements != null)
        {
            foreach (ResourceRequirement requirement in Requirements) list.Add(requirement.ToDictionary());
        }
        return new Dictionary<string, object?>(StringComparer.Ordinal)
        {
            ["Requirements"] = list,
            ["TypeString"] = nameof(AllResourcesReceivedMessage),
        };
    }

    /// <summary>Reads every entry under a key containing "Requirements": one entry, or a list of them as
    /// <see cref="Serialise"/> writes it.</summary>
    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        Requirements ??= new();
        Requirements.Clear();
        foreach (object? entry in StateJSONConvertor.GetList<object>(zDictionary, "Requirements"))
        {
            if (entry is IList<object?> list)
            {
                foreach (object? item in list) Requirements.Add(ResourceRequirement.FromDictionary(item as IDictionary<string, object?>));
            }
            else
            {
                Requirements.Add(ResourceRequirement.FromDictionary(entry as IDictionary<string, object?>));
            }
        }
    }

    public override bool GetIsValid() => true;
}
