/*
 * Converts between a SoundDataContainer and its JSON text. Read parses the text, checks the root's
 * type name and passes each array element to ReadEntry, which builds a plain or pitch entry and
 * fills it member by member. Helpers signal a malformed document by throwing, and Read turns that
 * into a null result with a message; an unknown enum value instead drops just its entry. Write
 * goes the other way through WriteEntry, using the same member names, so a member added to one
 * side must be added to the other. No state is kept between calls.
 */
using System.Text;
using System.Text.Json;

namespace ZephParty.Shell.Sound;

/// <summary>
/// Reads and writes the sound data file: an indented JSON document whose objects may lead with "$type" naming
/// their record class (only the three sound data classes are accepted), with enumerations by name or number.
/// Only the record members are read and written. A document that is not in this form is refused as a whole; an
/// entry naming an unknown sound event or type is skipped with a log line.
/// </summary>
public static class SoundDataJson
{
    public const string TYPE_MEMBER = "$type";

    /// <summary>The container read from the text, or none with a reason.</summary>
    public static SoundDataContainer? Read(string zText, out string zError, List<string>? zWarnings = null)
    {
        zError = "";
        try
        {
            // The elements read below are views into this document, so everything needed is copied
            // into records before it is disposed.
            using var doc = JsonDocument.Parse(zText, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the document is not an object");
            CheckType(root, nameof(SoundDataContainer));
            var container = new SoundDataContainer();
            foreach (var member in root.EnumerateObject())
            {
                // Other member names are ignored. A repeated "sounds" array adds to the list
                // rather than replacing it.
                switch (member.Name)
                {
                    case "sounds":
                        foreach (var e in Array(member.Value, "sounds"))
                            if (ReadEntry(e, false, zWarnings) is { } s) container.sounds.Add(s);
                        break;
                    case "pitchSounds":
                        foreach (var e in Array(member.Value, "pitchSounds"))
                            if (ReadEntry(e, true, zWarnings) is PitchSoundData p) container.pitchSounds.Add(p);
                        break;
                }
            }
            return container;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            // InvalidOperationException is included because GetString throws it for text that is
            // not valid Unicode, such as a lone surrogate escape. Entries read so far are
            // discarded, but warnings already added stay in the caller's list.
            zError = e.Message;
            return null;
        }
    }

    /// <summary>The indented text of the container, type names on every object and enumerations by name.</summary>
    public static string Write(SoundDataContainer zContainer)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes it; without that the stream could
        // still lack text when it is copied below.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString(TYPE_MEMBER, nameof(SoundDataContainer));
            w.WriteStartArray("sounds");
            foreach (var s in zContainer.sounds) WriteEntry(w, s);
            w.WriteEndArray();
            w.WriteStartArray("pitchSounds");
            foreach (var s in zContainer.pitchSounds) WriteEntry(w, s);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteEntry(Utf8JsonWriter zW, SoundData zS)
    {
        zW.WriteStartObject();
        // Chosen by the entry's runtime class, not by its list, so a pitch entry held in "sounds"
        // keeps its range when read back.
        zW.WriteString(TYPE_MEMBER, zS is PitchSoundData ? nameof(PitchSoundData) : nameof(SoundData));
        zW.WriteString("soundEvent", zS.SoundEvent.ToString());
        zW.WriteString("type", zS.Type.ToString());
        zW.WriteNumber("loopTimeInMs", zS.LoopTimeInMs);
        zW.WriteString("soundPath", zS.SoundPath);
        if (zS is PitchSoundData p)
        {
            // WriteNumber throws on NaN or infinity, which JSON cannot express.
            zW.WriteNumber("minPitch", p.MinPitch);
            zW.WriteNumber("maxPitch", p.MaxPitch);
        }
        zW.WriteEndObject();
    }

    private static JsonElement.ArrayEnumerator Array(JsonElement zValue, string zName)
        => zValue.ValueKind == JsonValueKind.Array ? zValue.EnumerateArray() : throw new FormatException($"\"{zName}\" is not an array");

    /// <summary>
    /// Returns null only for an entry to be skipped; a malformed one throws and so ends the whole
    /// read.
    /// </summary>
    private static SoundData? ReadEntry(JsonElement zE, bool zPitchList, List<string>? zWarnings)
    {
        if (zE.ValueKind != JsonValueKind.Object) throw new FormatException("an entry is not an object");
        string? typeName = TypeName(zE);
        // The pitch list implies the class, so "$type" may be absent there. In "sounds", an entry
        // becomes a pitch entry only by naming PitchSoundData.
        bool pitch = zPitchList || typeName == nameof(PitchSoundData);
        if (typeName != null && typeName != nameof(SoundData) && typeName != nameof(PitchSoundData))
            throw new FormatException($"unknown record type \"{typeName}\"");
        if (zPitchList && typeName == nameof(SoundData)) throw new FormatException("a plain entry in \"pitchSounds\"");
        SoundData entry = pitch ? new PitchSoundData() : new SoundData();
        // Members are taken in document order: absent ones keep the record's defaults, and a
        // repeated one overwrites the earlier value.
        foreach (var m in zE.EnumerateObject())
        {
            switch (m.Name)
            {
                case "soundEvent":
                    if (!TryEnum(m.Value, out SoundEvent.eSoundEvent ev))
                    {
                        zWarnings?.Add($"Sound data entry skipped: unknown sound event {m.Value.GetRawText()}");
                        // Leaves at once, so later members go unchecked: a bad "loopTimeInMs"
                        // after an unknown event is skipped with the entry, but before it refuses
                        // the document.
                        return null;
                    }
                    entry.SoundEvent = ev;
                    break;
                case "type":
                    if (!TryEnum(m.Value, out eSoundType type))
                    {
                        zWarnings?.Add($"Sound data entry skipped: unknown sound type {m.Value.GetRawText()}");
                        return null;
                    }
                    entry.Type = type;
                    break;
                case "loopTimeInMs":
                    // The kind is tested first because TryGetInt32 throws on a non-number; it
                    // returns false for 1.5 or 3000000000.
                    entry.LoopTimeInMs = m.Value.ValueKind == JsonValueKind.Number && m.Value.TryGetInt32(out int ms)
                        ? ms : throw new FormatException("\"loopTimeInMs\" is not a 32-bit integer");
                    break;
                case "soundPath":
                    entry.SoundPath = m.Value.ValueKind switch
                    {
                        JsonValueKind.String => m.Value.GetString()!,
                        JsonValueKind.Null => "",
                        _ => throw new FormatException("\"soundPath\" is not a string"),
                    };
                    break;
                // On a plain entry the guard fails, so the member is ignored without its value
                // being checked.
                case "minPitch" when entry is PitchSoundData p:
                    p.MinPitch = Float(m.Value, "minPitch");
                    break;
                case "maxPitch" when entry is PitchSoundData p:
                    p.MaxPitch = Float(m.Value, "maxPitch");
                    break;
            }
        }
        return entry;
    }

    private static float Float(JsonElement zV, string zName)
    {
        // A number too large for a float can come back as infinity, hence the finite check.
        if (zV.ValueKind == JsonValueKind.Number && zV.TryGetSingle(out float f) && float.IsFinite(f)) return f;
        throw new FormatException($"\"{zName}\" is not a number");
    }

    private static void CheckType(JsonElement zObject, string zExpected)
    {
        var name = TypeName(zObject);
        // A missing "$type" is accepted; only a different name is refused.
        if (name != null && name != zExpected) throw new FormatException($"unknown record type \"{name}\"");
    }

    /// <summary>The record class named by "$type" without namespace or module, or none when absent.</summary>
    private static string? TypeName(JsonElement zObject)
    {
        if (!zObject.TryGetProperty(TYPE_MEMBER, out var t)) return null;
        if (t.ValueKind != JsonValueKind.String) throw new FormatException("\"$type\" is not a string");
        var text = t.GetString()!;
        // Drops the module part before the namespace: "ZephParty.Shell.Sound.SoundData, Game"
        // becomes "ZephParty.Shell.Sound.SoundData", then "SoundData". Any other namespace stays
        // in the name and so fails the callers' comparisons.
        int comma = text.IndexOf(',');
        if (comma >= 0) text = text[..comma];
        text = text.Trim();
        const string OWN_NAMESPACE = "ZephParty.Shell.Sound.";
        return text.StartsWith(OWN_NAMESPACE, StringComparison.Ordinal) ? text[OWN_NAMESPACE.Length..] : text;
    }

    private static bool TryEnum<T>(JsonElement zV, out T zValue) where T : struct, Enum
    {
        zValue = default;
        if (zV.ValueKind == JsonValueKind.Number)
        {
            // ToObject would accept any integer, so undefined values are turned away here first.
            if (!zV.TryGetInt32(out int n) || !Enum.IsDefined(typeof(T), n)) return false;
            zValue = (T)Enum.ToObject(typeof(T), n);
            return true;
        }
        if (zV.ValueKind != JsonValueKind.String) return false;
        // Names only, matched exactly: no numbers in strings, no comma-joined flag forms.
        var s = zV.GetString()!;
        // Enum.Parse alone would also take "3" or "A,B"; comparing with the declared names first
        // rules those out, and the match is case-sensitive.
        foreach (var name in Enum.GetNames<T>())
        {
            if (name != s) continue;
            zValue = Enum.Parse<T>(name);
            return true;
        }
        return false;
    }
}
