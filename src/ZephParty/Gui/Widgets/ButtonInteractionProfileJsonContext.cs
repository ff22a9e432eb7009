using System.Text.Json.Serialization;

namespace ZephParty.Gui.Widgets;

/// <summary>The button profiles file's types described when the app is built, so reading the file needs no
/// reflection over them.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<ButtonInteractionProfileData?>))]
internal sealed partial class ButtonInteractionProfileJsonContext : JsonSerializerContext
{
}
