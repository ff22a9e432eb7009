using ZephParty.Engine.Mathx;
using System.Numerics;

namespace ZephParty.Engine.Media;

/// <summary>A shader name with named properties. The renderer draws with its main texture and colour; custom shader
/// properties are carried for code that reads them.</summary>
public sealed class Material
{
    private enum eKind : byte { FLOAT, INT, COLOR, VECTOR, TEXTURE }

    /// <summary>One property as it was set. Kept as a value, not an object, so animating a property every frame
    /// boxes nothing.</summary>
    private readonly struct Property
    {
        public readonly eKind Kind;
        public readonly float Float;
        public readonly int Int;
        public readonly Vector4 Vector;
        public readonly Color Color;
        public readonly Texture? Texture;

        public Property(float zValue) : this() { Kind = eKind.FLOAT; Float = zValue; }
        public Property(int zValue) : this() { Kind = eKind.INT; Int = zValue; }
        public Property(Color zValue) : this() { Kind = eKind.COLOR; Color = zValue; }
        public Property(Vector4 zValue) : this() { Kind = eKind.VECTOR; Vector = zValue; }
        public Property(Texture zValue) : this() { Kind = eKind.TEXTURE; Texture = zValue; }
    }

    private readonly Dictionary<string, Property> properties = new(StringComparer.Ordinal);

    public Material(string zShaderName = "Gui/Default") { ShaderName = zShaderName; }

    public Material(Material zSource)
    {
        ArgumentNullException.ThrowIfNull(zSource);
        ShaderName = zSource.ShaderName;
        Name = zSource.Name;
        CopyPropertiesFrom(zSource);
    }

    public string Name { get; set; } = "";
    public string ShaderName { get; set; }
    public int RenderQueue { get; set; } = 3000;
    public Texture? MainTexture { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Bumped on every change, so a renderer can tell its copy is stale.</summary>
    public int Version { get; private set; }

    public IEnumerable<string> PropertyNames => properties.Keys;

    public bool HasProperty(string zName) => properties.ContainsKey(zName);

    public void SetFloat(string zName, float zValue) => Set(zName, new Property(zValue));
    public void SetInt(string zName, int zValue) => Set(zName, new Property(zValue));
    public void SetColor(string zName, Color zValue) => Set(zName, new Property(zValue));
    public void SetVector(string zName, Vector4 zValue) => Set(zName, new Property(zValue));
    public void SetTexture(string zName, Texture? zValue)
    {
        if (zValue == null) { properties.Remove(zName); Version++; }
        else Set(zName, new Property(zValue));
    }

    public float GetFloat(string zName) => properties.TryGetValue(zName, out var v) ? v.Kind switch { eKind.FLOAT => v.Float, eKind.INT => v.Int, _ => 0f } : 0f;
    public int GetInt(string zName) => properties.TryGetValue(zName, out var v) ? v.Kind switch { eKind.INT => v.Int, eKind.FLOAT => (int)v.Float, _ => 0 } : 0;
    public Color GetColor(string zName) => properties.TryGetValue(zName, out var v) && v.Kind == eKind.COLOR ? v.Color : Color.Clear;
    public Vector4 GetVector(string zName) => properties.TryGetValue(zName, out var v) && v.Kind == eKind.VECTOR ? v.Vector : Vector4.Zero;
    public Texture? GetTexture(string zName) => properties.TryGetValue(zName, out var v) && v.Kind == eKind.TEXTURE ? v.Texture : null;

    /// <summary>Whether the property exists and was set as an integer.</summary>
    public bool HasInt(string zName) => properties.TryGetValue(zName, out var v) && v.Kind == eKind.INT;

    /// <summary>Copies every property, the main texture, colour and render queue of another material.</summary>
    public void CopyPropertiesFrom(Material zSource)
    {
        ArgumentNullException.ThrowIfNull(zSource);
        foreach (var kv in zSource.properties) properties[kv.Key] = kv.Value;
        MainTexture = zSource.MainTexture;
        Color = zSource.Color;
        RenderQueue = zSource.RenderQueue;
        Version++;
    }

    private void Set(string zName, Property zValue)
    {
        // Setting the value a property already has is no change, so a material set alike every frame stays current.
        if (properties.TryGetValue(zName, out var old) && old.Kind == zValue.Kind && old.Float.Equals(zValue.Float) && old.Int == zValue.Int
            && old.Vector.Equals(zValue.Vector) && old.Color.Equals(zValue.Color) && ReferenceEquals(old.Texture, zValue.Texture)) return;
        properties[zName] = zValue;
        Version++;
    }
}
