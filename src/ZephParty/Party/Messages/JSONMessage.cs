using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace ZephParty.Party.Messages;

/// <summary>
/// Base of every message exchanged with the console: a plain record of public fields whose names are the keys of
/// its JSON text. <see cref="TypeString"/> names the class so the other side can pick the class to read into.
/// </summary>
public abstract class JSONMessage : IValidatable
{
    private static readonly ConcurrentDictionary<Type, string> typeStrings = new();

    public string TypeString;

    protected JSONMessage()
    {
        TypeString = TypeStringOf(GetType());
    }

    /// <summary>The text the console uses to name a message class.</summary>
    public static string TypeStringOf(Type zMessageType)
        => typeStrings.GetOrAdd(zMessageType, static zT =>
            zT.IsDefined(typeof(QuorindoNamespaceAttribute), false) ? QuorindoNamespaceAttribute.PREFIX + zT.Name : zT.Name);

    /// <summary>Puts the object back to its defaults for reuse.</summary>
    public virtual void MessageReset() { }

    /// <summary>Dictionary form: every public field name, "TypeString" included, to the field's value.</summary>
    public virtual Dictionary<string, object?> Serialise()
    {
        var table = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (FieldInfo field in JSONFieldLayout.FieldsOf(GetType()))
        {
            table[field.Name] = field.GetValue(this);
        }
        return table;
    }

    /// <summary>Fills the public fields from a dictionary form; a field whose name has no entry keeps its value.</summary>
    public virtual void Deserialise(IDictionary<string, object?> zDictionary)
    {
        foreach (FieldInfo field in JSONFieldLayout.FieldsOf(GetType()))
        {
            if (!zDictionary.TryGetValue(field.Name, out object? entry)) continue;
            field.SetValue(this, ConvertDictionaryEntry(field.FieldType, entry));
        }
    }

    public abstract bool GetIsValid();

    public void Reset() => MessageReset();

    private static object? ConvertDictionaryEntry(Type zFieldType, object? zEntry)
    {
        if (zFieldType == typeof(int))
        {
            return zEntry switch
            {
                long l => checked((int)l),
                int i => i,
                _ => throw new InvalidCastException("Expected a whole number, found " + Describe(zEntry)),
            };
        }
        if (zFieldType == typeof(long))
        {
            return zEntry switch
            {
                long l => l,
                int i => (long)i,
                string s => long.Parse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
                _ => throw new InvalidCastException("Expected a whole number, found " + Describe(zEntry)),
            };
        }
        if (zFieldType.IsEnum)
        {
            if (zEntry != null && zEntry.GetType() == zFieldType) return zEntry;
            if (zEntry is string name) return Enum.Parse(zFieldType, name);
            throw new InvalidCastException("Expected a member name of " + zFieldType.Name + ", found " + Describe(zEntry));
        }
        return zEntry;
    }

    private static string Describe(object? zEntry) => zEntry == null ? "null" : zEntry.GetType().Name;
}
