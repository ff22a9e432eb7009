using System.Text;
using System.Text.Json;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>Tries out the typed JSON form on a small class; nothing calls <see cref="Test"/>.</summary>
public class DebugTestJson : Component
{
    public class DebugTestJsonClass
    {
        public int number;
        public List<string> mystringlist = new();
    }

    /// <summary>The sample class as indented JSON whose object carries its type name; only public fields are written.</summary>
    public static string Test()
    {
        var sample = new DebugTestJsonClass { number = 1234, mystringlist = new() { "Drux", "is", "Cool" } };
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, IndentSize = 2 }))
        {
            writer.WriteStartObject();
            writer.WriteString("$type", SaveableStateTypes.TagOf(typeof(DebugTestJsonClass)));
            writer.WriteNumber(nameof(DebugTestJsonClass.number), sample.number);
            writer.WriteStartArray(nameof(DebugTestJsonClass.mystringlist));
            foreach (var s in sample.mystringlist) writer.WriteStringValue(s);
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
