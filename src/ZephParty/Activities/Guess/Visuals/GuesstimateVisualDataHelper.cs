/*
 * Turns picture data into JSON text and back. Reading first checks the version, then walks the
 * parsed document from the root through objects and anchor relationships down to single
 * properties. The small readers throw on the first thing out of place, and CreateDataFromJson
 * turns that into null, so a half-filled picture never reaches the caller. Writing follows the
 * same layout, with the type tag leading each property because the reader demands it there. A
 * change to the layout therefore has to be made on both sides.
 */
using System.Text;
using System.Text.Json;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>The picture's JSON text. Reading is strict and closed: only the listed members, and only the four
/// property classes by their exact type tags; anything else makes the whole text unreadable, and no error escapes.
/// No type is ever looked up by the name a text gives.</summary>
public static class GuesstimateVisualDataHelper
{
    public const string TYPE_TAG_MEMBER = "$type";
    public const string CODE_MODULE_NAME = "ZephParty";

    /// <summary>
    /// A tag is the class name, a comma, a space and the module name, as in
    /// "GuesstimateVisualDataBoolProperty, ZephParty". It is built from nameof, so renaming a
    /// property class changes the tag, and texts written under the old name stop being readable.
    /// </summary>
    public static readonly string BOOL_TAG = Tag(nameof(GuesstimateVisualDataBoolProperty)), FLOAT_TAG = Tag(nameof(GuesstimateVisualDataFloatProperty)),
        INT_TAG = Tag(nameof(GuesstimateVisualDataIntProperty)), STRING_TAG = Tag(nameof(GuesstimateVisualDataStringProperty));

    private static string Tag(string zClassName) => zClassName + ", " + CODE_MODULE_NAME;

    /// <summary>
    /// The format itself needs six levels: root, visualObjects, an object, its scalingBehaviour,
    /// the properties array and one property. Text nested deeper than 16 makes the parser throw a
    /// JsonException, which the callers turn into null.
    /// </summary>
    private static readonly JsonDocumentOptions READ_OPTIONS = new() { MaxDepth = 16 };

    /// <summary>The most objects a picture may have: each is a grid of up to a few hundred images re-laid on every
    /// slider move, and a picture of a hundred (still under one console message) took seconds a frame. Far more
    /// than any picture uses.</summary>
    public const int MAX_VISUAL_OBJECTS = 8;

    /// <summary>Thrown inside the reader only, for a text that does not follow the format.</summary>
    private sealed class UnreadableException : Exception
    {
    }

    /// <summary>The version alone, every other member ignored; none when the text is not an object with a text
    /// version.</summary>
    public static string? GetVersionOfJson(string? zText)
    {
        if (string.IsNullOrEmpty(zText)) return null;
        try
        {
            // Parses the whole text, so a syntax error anywhere gives null even when the version
            // comes before it.
            using var doc = JsonDocument.Parse(zText, READ_OPTIONS);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            // The first dataVersion member decides; if its value is not a string the answer is
            // null.
            foreach (var member in doc.RootElement.EnumerateObject())
                if (member.NameEquals("dataVersion")) return member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString() : null;
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The picture, or none when the version is not the current one or the text cannot be read.</summary>
    public static GuesstimateVisualData? CreateDataFromJson(string? zText)
    {
        string? version = GetVersionOfJson(zText);
        // Checked before the strict read, so a text of another version is turned away without its
        // members being interpreted. A version that was found also proves zText is not null, which
        // the parse below relies on.
        if (string.IsNullOrEmpty(version) || version != GuesstimateVisualDataConstants.DATA_FORMAT_VERSION) return null;
        try
        {
            using var doc = JsonDocument.Parse(zText!, READ_OPTIONS);
            // ReadData copies every value out of the document, so the result stays usable after
            // the document is disposed.
            return ReadData(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or UnreadableException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static GuesstimateVisualData ReadData(JsonElement zRoot)
    {
        var data = new GuesstimateVisualData();
        // These record which sections were seen. All three must be present, though their lists may
        // be empty; a missing originTemplateName just leaves the default in place.
        bool options = false, objects = false, anchors = false;
        foreach (var m in Members(zRoot))
        {
            switch (m.Name)
            {
                case "dataVersion":
                    data.dataVersion = Text(m.Value);
                    break;
                case "originTemplateName":
                    // Null is accepted for this member and read as an empty name. Elsewhere a null
                    // makes the text unreadable, since Text takes only strings.
                    data.originTemplateName = m.Value.ValueKind == JsonValueKind.Null ? "" : Text(m.Value);
                    break;
                case "globalOptions":
                    ReadOwner(m.Value, data.globalOptions);
                    options = true;
                    break;
                case "visualObjects":
                    foreach (var o in Items(m.Value))
                    {
                        // Tested before adding, so the eighth object is still taken and a ninth
                        // makes the whole text unreadable.
                        if (data.visualObjects.Count == MAX_VISUAL_OBJECTS) throw new UnreadableException();
                        data.visualObjects.Add(ReadObject(o));
                    }
                    objects = true;
                    break;
                case "anchorRelationships":
                    foreach (var a in Items(m.Value))
                    {
                        var relationship = new GuesstimateVisualDataAnchorRelationship();
                        ReadOwner(a, relationship);
                        data.anchorRelationships.Add(relationship);
                    }
                    anchors = true;
                    break;
                default:
                    throw new UnreadableException();
            }
        }
        if (!options || !objects || !anchors) throw new UnreadableException();
        return data;
    }

    /// <summary>
    /// Both behaviours are required. Without an id member the id stays 0, and without properties
    /// the object's own list stays empty.
    /// </summary>
    private static GuesstimateVisualDataObject ReadObject(JsonElement zElement)
    {
        var o = new GuesstimateVisualDataObject();
        bool scaling = false, counter = false;
        foreach (var m in Members(zElement))
        {
            switch (m.Name)
            {
                case "properties":
                    ReadProperties(m.Value, o);
                    break;
                case "scalingBehaviour":
                    ReadOwner(m.Value, o.scalingBehaviour);
                    scaling = true;
                    break;
                case "counterBehaviour":
                    ReadOwner(m.Value, o.counterBehaviour);
                    counter = true;
                    break;
                case "id":
                    // A fraction such as 2.5 or a number beyond the int range returns false here.
                    // A value that is not a number throws InvalidOperationException instead, which
                    // CreateDataFromJson also catches.
                    if (!m.Value.TryGetInt32(out o.id)) throw new UnreadableException();
                    break;
                default:
                    throw new UnreadableException();
            }
        }
        if (!scaling || !counter) throw new UnreadableException();
        return o;
    }

    /// <summary>
    /// An owner may hold nothing but "properties". An empty object is accepted and leaves the owner
    /// without values of its own, so its getters then depend on the fallback.
    /// </summary>
    private static void ReadOwner(JsonElement zElement, GuesstimateVisualDataPropertyOwner zOwner)
    {
        foreach (var m in Members(zElement))
        {
            if (m.Name != "properties") throw new UnreadableException();
            ReadProperties(m.Value, zOwner);
        }
    }

    private static void ReadProperties(JsonElement zElement, GuesstimateVisualDataPropertyOwner zOwner)
    {
        // Keeps the order of the text, which matters when a key occurs twice: owners read the
        // first one.
        foreach (var p in Items(zElement)) zOwner.properties.Add(ReadProperty(p));
    }

    /// <summary>
    /// Members after the tag may come in any order, and those left out keep the defaults of the
    /// class. A second type tag falls to the default case and is refused.
    /// </summary>
    private static GuesstimateVisualDataProperty ReadProperty(JsonElement zElement)
    {
        GuesstimateVisualDataProperty? property = null;
        bool first = true;
        foreach (var m in Members(zElement))
        {
            if (first)
            {
                // The tag leads, so the class is known before its value is read.
                if (m.Name != TYPE_TAG_MEMBER) throw new UnreadableException();
                property = NewProperty(Text(m.Value));
                first = false;
                continue;
            }
            switch (m.Name)
            {
                case "key":
                    property!.key = Text(m.Value);
                    break;
                case "locked":
                    property!.locked = Bool(m.Value);
                    break;
                case "value":
                    ReadValue(property!, m.Value);
                    break;
                default:
                    throw new UnreadableException();
            }
        }
        // Still null only when the element had no members at all.
        return property ?? throw new UnreadableException();
    }

    /// <summary>The closed list of property classes.</summary>
    private static GuesstimateVisualDataProperty NewProperty(string zTag)
    {
        // A new property class needs a line here, a case in ReadValue, where an unlisted class
        // would silently keep its default value, and a case in both switches of WriteProperties.
        if (zTag == BOOL_TAG) return new GuesstimateVisualDataBoolProperty();
        if (zTag == FLOAT_TAG) return new GuesstimateVisualDataFloatProperty();
        if (zTag == INT_TAG) return new GuesstimateVisualDataIntProperty();
        if (zTag == STRING_TAG) return new GuesstimateVisualDataStringProperty();
        throw new UnreadableException();
    }

    /// <summary>
    /// The value must fit the class named by the tag; nothing is converted, so the text "5" is
    /// refused for an int property.
    /// </summary>
    private static void ReadValue(GuesstimateVisualDataProperty zProperty, JsonElement zValue)
    {
        switch (zProperty)
        {
            case GuesstimateVisualDataBoolProperty b:
                b.value = Bool(zValue);
                break;
            case GuesstimateVisualDataFloatProperty f:
                // A number too large for a float, such as 1e50, can parse as infinity without
                // failing, so the finite test is needed as well.
                if (zValue.ValueKind != JsonValueKind.Number || !zValue.TryGetSingle(out f.value) || !float.IsFinite(f.value)) throw new UnreadableException();
                break;
            case GuesstimateVisualDataIntProperty i:
                if (zValue.ValueKind != JsonValueKind.Number || !zValue.TryGetInt32(out i.value)) throw new UnreadableException();
                break;
            case GuesstimateVisualDataStringProperty s:
                s.value = Text(zValue);
                break;
        }
    }

    /// <summary>
    /// Checks the kind first, so a section of the wrong shape, null included, is reported as
    /// unreadable.
    /// </summary>
    private static JsonElement.ObjectEnumerator Members(JsonElement zElement)
        => zElement.ValueKind == JsonValueKind.Object ? zElement.EnumerateObject() : throw new UnreadableException();

    private static JsonElement.ArrayEnumerator Items(JsonElement zElement)
        => zElement.ValueKind == JsonValueKind.Array ? zElement.EnumerateArray() : throw new UnreadableException();

    private static string Text(JsonElement zElement) => zElement.ValueKind == JsonValueKind.String ? zElement.GetString() ?? "" : throw new UnreadableException();

    private static bool Bool(JsonElement zElement) => zElement.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new UnreadableException(),
    };

    /// <summary>Indented text holding every member; none when writing fails.</summary>
    public static string? CreateJsonFromData(GuesstimateVisualData? zData)
    {
        if (zData == null) return null;
        try
        {
            using var stream = new MemoryStream();
            // The writer has its own block because disposing it flushes the last bytes into the
            // stream; reading the stream before that could give a cut-off text.
            using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                w.WriteStartObject();
                w.WriteString("dataVersion", zData.dataVersion ?? "");
                w.WriteString("originTemplateName", zData.originTemplateName ?? "");
                w.WritePropertyName("globalOptions");
                WriteOwner(w, zData.globalOptions);
                w.WriteStartArray("visualObjects");
                foreach (var o in zData.visualObjects)
                {
                    w.WriteStartObject();
                    // An object writes its properties directly instead of through WriteOwner,
                    // since its braces also enclose the two behaviours and the id.
                    WriteProperties(w, o);
                    w.WritePropertyName("scalingBehaviour");
                    WriteOwner(w, o.scalingBehaviour);
                    w.WritePropertyName("counterBehaviour");
                    WriteOwner(w, o.counterBehaviour);
                    w.WriteNumber("id", o.id);
                    w.WriteEndObject();
                }
                w.WriteEndArray();
                w.WriteStartArray("anchorRelationships");
                foreach (var a in zData.anchorRelationships) WriteOwner(w, a);
                w.WriteEndArray();
                w.WriteEndObject();
            }
            return Encoding.UTF8.GetString(stream.ToArray());
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException)
        {
            // Reached, for example, when a float is NaN or infinite, which the JSON writer
            // refuses, or when a property has no type tag. The partly written text is dropped.
            return null;
        }
    }

    private static void WriteOwner(Utf8JsonWriter zWriter, GuesstimateVisualDataPropertyOwner zOwner)
    {
        zWriter.WriteStartObject();
        WriteProperties(zWriter, zOwner);
        zWriter.WriteEndObject();
    }

    private static void WriteProperties(Utf8JsonWriter zWriter, GuesstimateVisualDataPropertyOwner zOwner)
    {
        zWriter.WriteStartArray("properties");
        foreach (var p in zOwner.properties)
        {
            zWriter.WriteStartObject();
            // Must stay the first member, because ReadProperty refuses a property that begins with
            // anything else.
            zWriter.WriteString(TYPE_TAG_MEMBER, p switch
            {
                GuesstimateVisualDataBoolProperty => BOOL_TAG,
                GuesstimateVisualDataFloatProperty => FLOAT_TAG,
                GuesstimateVisualDataIntProperty => INT_TAG,
                GuesstimateVisualDataStringProperty => STRING_TAG,
                _ => throw new InvalidOperationException("Property class " + p.GetType().Name + " has no type tag"),
            });
            zWriter.WriteString("key", p.key ?? "");
            zWriter.WriteBoolean("locked", p.locked);
            switch (p)
            {
                case GuesstimateVisualDataBoolProperty b: zWriter.WriteBoolean("value", b.value); break;
                case GuesstimateVisualDataFloatProperty f: zWriter.WriteNumber("value", f.value); break;
                case GuesstimateVisualDataIntProperty i: zWriter.WriteNumber("value", i.value); break;
                case GuesstimateVisualDataStringProperty s: zWriter.WriteString("value", s.value ?? ""); break;
            }
            zWriter.WriteEndObject();
        }
        zWriter.WriteEndArray();
    }

    /// <summary>The distinct non-empty image names of the objects, in object order, one per line.</summary>
    public static string CreateImageListFromData(GuesstimateVisualData zData)
    {
        var names = new List<string>();
        foreach (var o in zData.visualObjects)
        {
            string? image = o.Image;
            if (!string.IsNullOrEmpty(image) && !names.Contains(image)) names.Add(image);
        }
        return string.Join("\r\n", names);
    }
}
