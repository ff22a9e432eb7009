namespace ZephParty.Engine.Platform;

/// <summary>A preference store that lives only as long as the process: the default before a host installs the
/// file store, and a clean store for tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> m_values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public int GetInt(string zKey, int zDefault = 0) => m_values.TryGetValue(zKey, out var v) && v is int i ? i : zDefault;
    public float GetFloat(string zKey, float zDefault = 0f) => m_values.TryGetValue(zKey, out var v) && v is float f ? f : zDefault;
    public string GetString(string zKey, string zDefault = "") => m_values.TryGetValue(zKey, out var v) && v is string s ? s : zDefault;
    public void SetInt(string zKey, int zValue) => m_values[zKey] = zValue;
    public void SetFloat(string zKey, float zValue) => m_values[zKey] = zValue;
    public void SetString(string zKey, string zValue) => m_values[zKey] = zValue ?? "";
    public bool HasKey(string zKey) => m_values.ContainsKey(zKey);
    public void DeleteKey(string zKey) => m_values.Remove(zKey);
    public void DeleteAll() => m_values.Clear();
    public void Save() => SaveCount++;
}
