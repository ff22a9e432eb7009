using System.Text.Json.Serialization;

namespace ZephParty.Gui.Background;

/// <summary>The whole background data file: one record per background type.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(BackgroundDataCollection), nameof(BackgroundDataCollection))]
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public class BackgroundDataCollection
{
    public List<BackgroundData> backgrounds = new();
}
