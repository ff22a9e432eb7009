namespace ZephParty.Party.Messages;

/// <summary>The images the coming activity needs, may no longer need, or does not need, by image id.</summary>
public sealed class ResourceRequirementsMessage : JSONMessage
{
    public List<ResourceRequirement> Requirements = new();

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        Requirements ??= new();
        Requirements.Clear();
        List<object?>? entries = StateJSONConvertor.GetObject<List<object?>>(zDictionary, "Requirements");
        if (entries == null) return;
        foreach (object? entry in entries)
        {
            Requirements.Add(ResourceRequirement.FromDictionary(entry as IDictionary<string, object?>));
        }
    }

    public override bool GetIsValid() => true;
}
