using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ZephParty.Core.Util;

/// <summary>The reading and writing options of the packaged data files in the typed JSON form, where any object may
/// name its class under "$type": fields included, the type name anywhere in an object, trailing commas and comments
/// allowed, enums by name.</summary>
public static class TypedJsonOptions
{
    /// <summary>The file's own types come described at build time by <paramref name="zContext"/>; anything else is
    /// described when first met. The value converters come before the enum-name one.</summary>
    public static JsonSerializerOptions Create(IJsonTypeInfoResolver zContext, params JsonConverter[] zConverters)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            AllowOutOfOrderMetadataProperties = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            WriteIndented = true,
            TypeInfoResolver = JsonTypeInfoResolver.Combine(zContext, new DefaultJsonTypeInfoResolver()),
        };
        foreach (var converter in zConverters) options.Converters.Add(converter);
        options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }
}
