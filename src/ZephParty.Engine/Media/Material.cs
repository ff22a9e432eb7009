using ZephParty.Engine.Mathx;
using System.Numerics;

namespace ZephParty.Engine.Media;

/// <summary>A shader name with named properties. The renderer draws with its main texture and colour; custom shader
/// properties are carried for code that reads them.</summary>
public sealed class Material
{
    private readonly Dictionary<string, object> m_properties = new(StringComparer.Ordinal);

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

    public IEnumerable<string> PropertyNames => m_properties.Keys;

    public bool HasProperty(string zName) => m_properties.ContainsKey(zName);

    public void SetFloat(string zName, float zValue) => Set(zName, zValue);
    public void SetInt(string zName, int zValue) => Set(zName, zValue);
    public void SetColor(string zName, Color zValue) => Set(zName, zValue);
    public void SetVector(string zName, Vector4 zValue) => Set(zName, zValue);
    public void SetTexture(string zName, Texture? zValue)
    {
        if (zValue == null) { m_properties.Remove(zName); Version++; }
        else Set(zName, zValue);
    }

    public float GetFloat(string zName) => m_properties.TryGetValue(zName, out var v) ? v switch { float f => f, int i => i, _ => 0f } : 0f;
    public int GetInt(string zName) => m_properties.TryGetValue(zName, out var v) ? v switch { int i => i, float f => (int)f, _ => 0 } : 0;
    public Color GetColor(string zName) => m_properties.TryGetValue(zName, out var v) && v is Color c ? c : Color.Clear;
    public Vector4 GetVector(string zName) => m_properties.TryGetValue(zName, out var v) && v is Vector4 c ? c : Vector4.Zero;
    public Texture? GetTexture(string zName) => m_properties.TryGetValue(zName, out var v) ? v as Texture : null;

    /// <summary>Whether the property exists and was set as an integer.</summary>
    public bool HasInt(string zName) => m_properties.TryGetValue(zName, out var v) && v is int;

    /// <summary>Copies every property, the main texture, colour and render queue of another material.</summary>
    public void CopyPropertiesFrom(Material zSource)
    {
        ArgumentNullException.ThrowIfNull(zSource);
        foreach (var kv in zSource.m_properties) m_properties[kv.Key] = kv.Value;
        MainTexture = zSource.MainTexture;
        Color = zSource.Color;
        RenderQueue = zSource.RenderQueue;
        Version++;
    }

    private void Set(string zName, object zValue)
    {
        m_properties[zName] = zValue;
        Version++;
    }
}
