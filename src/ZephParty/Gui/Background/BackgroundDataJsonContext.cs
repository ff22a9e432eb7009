using System.Text.Json.Serialization;

namespace ZephParty.Gui.Background;

/// <summary>The background file's types described when the app is built, so reading the file at start-up needs no
/// reflection over them.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BackgroundDataCollection))]
internal sealed partial class BackgroundDataJsonContext : JsonSerializerContext
{
}
