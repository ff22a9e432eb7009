namespace ZephParty.Engine.Platform;

/// <summary>A key-value store that survives restarts.</summary>
public interface IPreferenceStore
{
    int GetInt(string zKey, int zDefault = 0);
    float GetFloat(string zKey, float zDefault = 0f);
    string GetString(string zKey, string zDefault = "");
    void SetInt(string zKey, int zValue);
    void SetFloat(string zKey, float zValue);
    void SetString(string zKey, string zValue);
    bool HasKey(string zKey);
    void DeleteKey(string zKey);
    void DeleteAll();
    /// <summary>Writes pending changes to storage (a store may finish the writing on a worker thread).</summary>
    void Save();
    /// <summary>Returns once every save begun so far has reached storage.</summary>
    void Flush() { }
}
