namespace ZephParty.Engine.Platform;

/// <summary>A preference store that lives only as long as the process: the default before a host installs the
/// file store, and a clean store for tests.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int SaveCount { get; private set; }

    public int GetInt(string zKey, int zDefault = 0) => values.TryGetValue(zKey, out var v) && v is int i ? i : zDefault;
    public float GetFloat(string zKey, float zDefault = 0f) => values.TryGetValue(zKey, out var v) && v is float f ? f : zDefault;
    public string GetString(string zKey, string zDefault = "") => values.TryGetValue(zKey, out var v) && v is string s ? s : zDefault;
    public void SetInt(string zKey, int zValue) => values[zKey] = zValue;
    public void SetFloat(string zKey, float zValue) => values[zKey] = zValue;
    public void SetString(string zKey, string zValue) => values[zKey] = zValue ?? "";
    public bool HasKey(string zKey) => values.ContainsKey(zKey);
    public void DeleteKey(string zKey) => values.Remove(zKey);
    public void DeleteAll() => values.Clear();
    public void Save() => SaveCount++;
}
