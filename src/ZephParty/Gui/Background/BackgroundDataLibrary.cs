using System.Text.Json;
using System.Text.Json.Nodes;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Background;

/// <summary>
/// The background records read from the packaged data file: the typed JSON form of one
/// <see cref="BackgroundDataCollection"/>, every object naming its class under "$type". Only the background record
/// classes are accepted and a member the classes lack is an error; a file that breaks either rule, or is not JSON,
/// is refused whole with a log line and the library holds no records.
/// </summary>
public class BackgroundDataLibrary
{
    public static JsonSerializerOptions JsonOptions { get; } = TypedJsonOptions.Create(BackgroundDataJsonContext.Default);

    private BackgroundDataCollection data = new();
    private readonly Dictionary<eBackgroundType, BackgroundData> dataMapping = new();

    public BackgroundDataLibrary(TextAsset? zDataFile)
    {
        Dbg.AssertMessage(zDataFile != null, "Background data file should be non-null");
        LoadDataFromFile(zDataFile!);
    }

    public BackgroundDataCollection Data => data;

    private void LoadDataFromFile(TextAsset zDataFile)
    {
        var parsed = Parse(zDataFile.Text, out var error);
        if (parsed == null)
        {
            EngineLog.LogError($"Background data \"{zDataFile.Name}\" could not be read ({error}); no background will show");
            parsed = new BackgroundDataCollection();
        }
        data = parsed;
    }

    /// <summary>The collection of a data text, or none with the reason.</summary>
    public static BackgroundDataCollection? Parse(string? zText, out string zError)
    {
        zError = "";
        if (string.IsNullOrWhiteSpace(zText))
        {
            zError = "the text is empty";
            return null;
        }
        try
        {
            if (!EveryObjectIsTyped(JsonNode.Parse(zText, documentOptions: new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip })))
            {
                zError = "a record does not name its type under \"$type\"";
                return null;
            }
            var collection = JsonSerializer.Deserialize<BackgroundDataCollection>(zText, JsonOptions);
            if (collection == null)
            {
                zError = "the text holds no collection";
                return null;
            }
            collection.backgrounds = (collection.backgrounds ?? new()).FindAll(zB => zB != null);
            foreach (var b in collection.backgrounds) b.texturePathInResources ??= "";
            return collection;
        }
        // the node reader reports a member named twice as an argument error
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or FormatException or ArgumentException)
        {
            zError = e.Message;
            return null;
        }
    }

    /// <summary>The collection and every record must carry their type name; a reader that filled in a missing one
    /// would accept files written for other record types.</summary>
    private static bool EveryObjectIsTyped(JsonNode? zRoot)
    {
        if (zRoot is not JsonObject root || !root.ContainsKey("$type")) return false;
        if (root["backgrounds"] is not JsonArray list) return true;
        foreach (var item in list)
            if (item is JsonObject o && !o.ContainsKey("$type")) return false;
        return true;
    }

    public static string Serialise(BackgroundDataCollection zCollection) => JsonSerializer.Serialize(zCollection, JsonOptions);

    /// <summary>The first record of the type, cached once found; none when the file has no such record.</summary>
    public BackgroundData? GetDataForBackground(eBackgroundType zBackground)
    {
        if (dataMapping.TryGetValue(zBackground, out var cached)) return cached;
        var found = data.backgrounds.Find(zB => zB.backgroundType == zBackground);
        if (found != null) dataMapping[zBackground] = found;
        return found;
    }
}
