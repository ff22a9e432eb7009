using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

/// <summary>Values one screen view leaves for the next (the backdrop's angle, position and colours). A value that
/// nobody writes for <see cref="CLEARANCE_TIME"/> seconds of real time is dropped, so a screen entered after a
/// long gap starts from its own defaults.</summary>
public class ViewValueSingleton : SingletonBehaviour<ViewValueSingleton>
{
    public const float CLEARANCE_TIME = 10.0f;

    private readonly Dictionary<string, ViewValueData> dictionary = new(StringComparer.Ordinal);
    // Room made up front: the first value to go stale, seconds after a screen was left, grows nothing mid-frame.
    private readonly List<string> staleKeys = new(16);

    private float Now => World?.Time.RealtimeSinceStartup ?? 0f;

    protected override void Update() => ClearDictionary();

    public ViewValueData? GetData(string zKey) => dictionary.TryGetValue(zKey, out var d) ? d : null;

    public bool DoesValueExist(string zKey) => dictionary.ContainsKey(zKey);

    public float GetFloatValue(string zKey) => GetData(zKey) is ViewValueFloatData d ? d.floatValue : 0f;

    public Vector2 GetVector2Value(string zKey) => GetData(zKey) is ViewValueVector2Data d ? d.vector2Value : Vector2.Zero;

    public Color GetColourValue(string zKey) => GetData(zKey) is ViewValueColourData d ? d.colourValue : Color.Clear;

    public void SetFloatValue(string zKey, float zValue) => Write<ViewValueFloatData>(zKey).floatValue = zValue;

    public void SetVector2Value(string zKey, Vector2 zValue) => Write<ViewValueVector2Data>(zKey).vector2Value = zValue;

    public void SetColourValue(string zKey, Color zValue) => Write<ViewValueColourData>(zKey).colourValue = zValue;

    public void ClearValue(string zKey) => dictionary.Remove(zKey);

    public void ClearData(IEnumerable<string> zKeys)
    {
        foreach (var key in zKeys) ClearValue(key);
    }

    /// <summary>Drops every value older than the clearance time (strictly older).</summary>
    public void ClearDictionary()
    {
        float now = Now;
        staleKeys.Clear();
        foreach (var kv in dictionary)
            if (now - kv.Value.lastTimeDataUpdated > CLEARANCE_TIME) staleKeys.Add(kv.Key);
        for (int i = 0; i < staleKeys.Count; i++) dictionary.Remove(staleKeys[i]);
    }

    private T Write<T>(string zKey) where T : ViewValueData, new()
    {
        if (dictionary.TryGetValue(zKey, out var existing))
        {
            // A key keeps the kind it was first written with; mixing kinds is a programming error.
            if (existing is not T same)
                throw new ArgumentException("An item with the same key has already been added. Key: " + zKey, nameof(zKey));
            same.lastTimeDataUpdated = Now;
            return same;
        }
        var created = new T { lastTimeDataUpdated = Now };
        dictionary.Add(zKey, created);
        return created;
    }
}
