/*
 * Turns saved states into tagged JSON text and back by reflection. Serialise walks the state
 * through WriteValue, which calls itself for list items and marked members; Deserialise parses the
 * text, and ReadObject and ReadValue call each other on the way down. Both directions take members
 * from MembersOf and tags from SaveableStateTypes and ListTag, so renaming a member or changing a
 * tag affects files already saved. The plain-list flag must match between writing and reading,
 * because neither list form is accepted in place of the other.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace ZephParty.Core.State;

/// <summary>
/// The typed JSON form of saved states: every object starts with a "$type" tag naming its class, every list is an
/// object of "$type" and "$values", enumerations are numbers, and only members marked <see cref="SavedMemberAttribute"/>
/// are written. Reading accepts only the classes of <see cref="SaveableStateTypes"/>.
/// </summary>
public static class TypedStateJson
{
    private const string TYPE_KEY = "$type";
    private const string VALUES_KEY = "$values";

    /// <summary>
    /// Cache of the reflected members by class, filled on first use and guarded by locking the
    /// dictionary itself.
    /// </summary>
    private static readonly Dictionary<Type, MemberInfo[]> members = new();

    public static string Serialise(SaveableState zState) => Serialise(zState, false);

    /// <summary>With <paramref name="zPlainLists"/> lists are bare arrays without a tag and whole floats keep a
    /// decimal point ("0.0"): the form of the in-app server's set-up files.</summary>
    public static string Serialise(SaveableState zState, bool zPlainLists)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so it must be disposed before the stream is read below;
        // otherwise the end of the text would be missing.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, IndentSize = 2 }))
            WriteValue(writer, zState, zState.GetType(), zPlainLists);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>The state read from the text, or none when the text is empty, malformed, names a type outside the
    /// closed list or one not assignable to <typeparamref name="T"/>, or has members of the wrong kind.</summary>
    public static T? Deserialise<T>(string? zText, out string? zFailure) where T : SaveableState
        => Deserialise<T>(zText, out zFailure, false);

    /// <summary>As above; <paramref name="zPlainLists"/> reads the form <see cref="Serialise(SaveableState, bool)"/> writes.</summary>
    public static T? Deserialise<T>(string? zText, out string? zFailure, bool zPlainLists) where T : SaveableState
    {
        zFailure = null;
        // Null, empty and blank text are told apart from malformed text by the fixed failure word
        // "empty".
        if (string.IsNullOrWhiteSpace(zText)) { zFailure = "empty"; return null; }
        try
        {
            using var doc = JsonDocument.Parse(zText);
            // The root must carry a tag too, and its class may be T or one derived from it.
            return (T)ReadObject(doc.RootElement, typeof(T), zPlainLists);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException
                                      or InvalidCastException or OverflowException or ArgumentException
                                      or MissingMethodException or TargetInvocationException)
        {
            // Reading is all or nothing: one bad member anywhere drops the whole state, and the
            // caller gets null and the message.
            zFailure = e.Message;
            return null;
        }
    }

    // ---- writing ------------------------------------------------------------------------------------------

    private static void WriteValue(Utf8JsonWriter zWriter, object? zValue, Type zDeclared, bool zPlainLists)
    {
        // Picks the form by the value's runtime type. Simple values return from the switch; lists
        // and listed classes carry on below.
        switch (zValue)
        {
            case null: zWriter.WriteNullValue(); return;
            case string s: zWriter.WriteStringValue(s); return;
            case bool b: zWriter.WriteBooleanValue(b); return;
            // Enumerations are stored by number, so renaming a member keeps old files readable
            // while renumbering changes their meaning.
            case Enum e: zWriter.WriteNumberValue(Convert.ToInt64(e, CultureInfo.InvariantCulture)); return;
            case int i: zWriter.WriteNumberValue(i); return;
            case long l: zWriter.WriteNumberValue(l); return;
            // Whole floats in the plain form go out as raw text to keep the point: 3 becomes 3.0,
            // while 2.5 falls through to the next case. NaN and infinity fail the test too, and
            // the ordinary number writer throws on them.
            case float f when zPlainLists && float.IsFinite(f) && f == MathF.Floor(f) && MathF.Abs(f) < 1e15f:
                zWriter.WriteRawValue(f.ToString("0.0", CultureInfo.InvariantCulture)); return;
            case float f: zWriter.WriteNumberValue(f); return;
            case double d: zWriter.WriteNumberValue(d); return;
        }
        var type = zValue.GetType();
        if (zValue is IList list && ElementTypeOf(type) is { } elementType)
        {
            // A plain list is the bare array; otherwise the array goes inside its tagged object.
            if (!zPlainLists)
            {
                zWriter.WriteStartObject();
                zWriter.WriteString(TYPE_KEY, ListTag(type, elementType));
                zWriter.WritePropertyName(VALUES_KEY);
            }
            zWriter.WriteStartArray();
            // Items are written by their own runtime type, so a derived class in a list of its
            // base keeps its own tag.
            foreach (var item in list) WriteValue(zWriter, item, elementType, zPlainLists);
            zWriter.WriteEndArray();
            if (!zPlainLists) zWriter.WriteEndObject();
            return;
        }
        // Checked before the object is opened. An unlisted class stops the whole save with an
        // exception, rather than producing a file that could not be read back.
        if (SaveableStateTypes.Resolve(SaveableStateTypes.TagOf(type)) == null)
            throw new NotSupportedException($"{type.FullName} is not a saveable state type");
        zWriter.WriteStartObject();
        zWriter.WriteString(TYPE_KEY, SaveableStateTypes.TagOf(type));
        foreach (var m in MembersOf(type))
        {
            zWriter.WritePropertyName(m.Name);
            WriteValue(zWriter, GetMember(m, zValue), MemberType(m), zPlainLists);
        }
        zWriter.WriteEndObject();
    }

    // ---- reading ------------------------------------------------------------------------------------------

    private static object ReadObject(JsonElement zElement, Type zExpected, bool zPlainLists)
    {
        if (zElement.ValueKind != JsonValueKind.Object) throw new FormatException($"expected an object for {zExpected.Name}");
        if (!zElement.TryGetProperty(TYPE_KEY, out var tagElement) || tagElement.ValueKind != JsonValueKind.String)
            throw new FormatException("object without a type tag");
        var tag = tagElement.GetString();
        // The tag is looked up in the closed list and never used to load a type by name, so the
        // text cannot choose a class outside it.
        var type = SaveableStateTypes.Resolve(tag) ?? throw new FormatException($"type not allowed: {tag}");
        // A listed class can still be wrong for this place, so it must also fit the member, list
        // item or root being read.
        if (!zExpected.IsAssignableFrom(type)) throw new FormatException($"{tag} is not a {zExpected.Name}");
        // Runs the parameterless constructor, even a non-public one. A listed class without one
        // fails here, and Deserialise reports that as a failure.
        var result = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var m in MembersOf(type))
        {
            // A member missing from the text keeps the value its constructor gave it, so a newly
            // added member does not break older files. Properties in the text that match no member
            // are ignored.
            if (!zElement.TryGetProperty(m.Name, out var value)) continue;
            // Members without a setter are skipped unless they hold a list that can grow. That
            // list is read in full before the old one is cleared, and a null in the text leaves it
            // unchanged.
            if (CanSet(m)) SetMember(m, result, ReadValue(value, MemberType(m), zPlainLists));
            else if (GetMember(m, result) is IList own && !own.IsReadOnly && !own.IsFixedSize
                     && ReadValue(value, MemberType(m), zPlainLists) is IList read)
            {
                // A list without a setter is the record's own: fill it in place.
                own.Clear();
                foreach (var item in read) own.Add(item);
            }
        }
        return result;
    }

    private static object? ReadValue(JsonElement zElement, Type zType, bool zPlainLists)
    {
        // Strings come before the general null check because they have their own: null is allowed,
        // but a number or object is refused, not converted.
        if (zType == typeof(string))
        {
            if (zElement.ValueKind == JsonValueKind.Null) return null;
            if (zElement.ValueKind != JsonValueKind.String) throw new FormatException("expected a string");
            return zElement.GetString();
        }
        if (zType == typeof(bool))
        {
            if (zElement.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw new FormatException("expected true or false");
            return zElement.GetBoolean();
        }
        // The number is not checked against the declared members, so a value with no name is kept
        // as it is.
        if (zType.IsEnum) return Enum.ToObject(zType, zElement.GetInt64());
        // A fraction or a number beyond the int range throws, and so does null; Deserialise turns
        // each into a failure.
        if (zType == typeof(int)) return zElement.GetInt32();
        if (zType == typeof(long)) return zElement.GetInt64();
        if (zType == typeof(float))
        {
            float f = zElement.GetSingle();
            // A number too large for a float, such as 1e60, can come back as infinity instead of
            // throwing, so it is refused here.
            if (!float.IsFinite(f)) throw new FormatException("number out of range");
            return f;
        }
        if (zType == typeof(double)) return zElement.GetDouble();
        // Null is accepted from here on, for lists and nested objects; the number and boolean
        // cases above have already refused it.
        if (zElement.ValueKind == JsonValueKind.Null) return null;
        if (ElementTypeOf(zType) is { } elementType)
        {
            // In the tagged form the "$type" must equal the tag ListTag gives for the declared
            // type, so a file that saved an array is refused once the member becomes a List.
            JsonElement values;
            if (zPlainLists)
            {
                if (zElement.ValueKind != JsonValueKind.Array) throw new FormatException("expected an array");
                values = zElement;
            }
            else if (zElement.ValueKind != JsonValueKind.Object
                     || !zElement.TryGetProperty(TYPE_KEY, out var tag) || tag.ValueKind != JsonValueKind.String
                     || tag.GetString() != ListTag(zType, elementType)
                     || !zElement.TryGetProperty(VALUES_KEY, out values) || values.ValueKind != JsonValueKind.Array)
                throw new FormatException("malformed list");
            // The length is not tracked up front, so items gather in a List of the element type
            // first; an array member gets a copy of exactly that size.
            var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
            foreach (var item in values.EnumerateArray()) items.Add(ReadValue(item, elementType, zPlainLists));
            if (!zType.IsArray) return items;
            var array = Array.CreateInstance(elementType, items.Count);
            items.CopyTo(array, 0);
            return array;
        }
        // Nested classes go back through ReadObject, so each needs its own tag. Structs and
        // interfaces end in the exception below.
        if (zType.IsClass) return ReadObject(zElement, zType, zPlainLists);
        throw new FormatException($"unsupported member type {zType.Name}");
    }

    // ---- members ------------------------------------------------------------------------------------------

    private static Type? ElementTypeOf(Type zType)
    {
        if (zType.IsArray) return zType.GetElementType();
        // Matches List itself and not classes derived from it or interfaces such as IList, so a
        // saved list member has to be declared as an array or a List.
        if (zType.IsGenericType && zType.GetGenericTypeDefinition() == typeof(List<>)) return zType.GetGenericArguments()[0];
        return null;
    }

    /// <summary>
    /// Writing and reading both build the tag here, which is why they agree. An int array gives
    /// "System.Int32[]" and a List of int gives "List[System.Int32]"; a listed class uses its tag
    /// with the module name inside.
    /// </summary>
    private static string ListTag(Type zListType, Type zElementType)
    {
        string element = SaveableStateTypes.Resolve(SaveableStateTypes.TagOf(zElementType)) != null
            ? SaveableStateTypes.TagOf(zElementType)
            : zElementType.FullName!;
        return zListType.IsArray ? element + "[]" : "List[" + element + "]";
    }

    private static MemberInfo[] MembersOf(Type zType)
    {
        lock (members)
        {
            if (members.TryGetValue(zType, out var cached)) return cached;
            var chain = new List<Type>();
            // Inserting at the front puts the base class first: for B derived from A the chain is
            // A, B, so A's members come before B's in the file.
            for (var t = zType; t != null && t != typeof(object); t = t.BaseType) chain.Insert(0, t);
            var list = new List<MemberInfo>();
            const BindingFlags FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var t in chain)
            {
                // Fields come before properties within each class, each group sorted by metadata
                // token so the order does not hang on what reflection returns. DeclaredOnly keeps
                // an inherited member from being listed again for the derived class, and private
                // members count when marked.
                list.AddRange(t.GetFields(FLAGS).Where(zF => zF.IsDefined(typeof(SavedMemberAttribute))).OrderBy(zF => zF.MetadataToken));
                list.AddRange(t.GetProperties(FLAGS).Where(zP => zP.IsDefined(typeof(SavedMemberAttribute))).OrderBy(zP => zP.MetadataToken));
            }
            var arr = list.ToArray();
            members[zType] = arr;
            return arr;
        }
    }

    private static Type MemberType(MemberInfo zMember) => zMember is FieldInfo f ? f.FieldType : ((PropertyInfo)zMember).PropertyType;

    private static object? GetMember(MemberInfo zMember, object zTarget)
        => zMember is FieldInfo f ? f.GetValue(zTarget) : ((PropertyInfo)zMember).GetValue(zTarget);

    /// <summary>
    /// Readonly and constant fields cannot be set. A property needs just a setter of some kind, so
    /// a private one is enough.
    /// </summary>
    private static bool CanSet(MemberInfo zMember)
        => zMember is FieldInfo f ? !f.IsInitOnly && !f.IsLiteral : ((PropertyInfo)zMember).SetMethod != null;

    private static void SetMember(MemberInfo zMember, object zTarget, object? zValue)
    {
        if (zMember is FieldInfo f) f.SetValue(zTarget, zValue);
        else ((PropertyInfo)zMember).SetValue(zTarget, zValue);
    }
}
