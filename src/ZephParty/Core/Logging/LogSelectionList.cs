/*
 * Answers whether a log category may be written, from a dictionary keyed by lower-case name. Awake
 * publishes the component as the current instance, fills the dictionary and then registers a cheat
 * for each entry, in that order because registration walks the dictionary. IsLogAllowed reads the
 * dictionary through the static instance and adds names it has not met.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Logging;

/// <summary>Switches log categories on and off, each through a cheat toggle.</summary>
public sealed partial class LogSelectionList : Component
{
    private const string CHEAT_PATH = "LoggerCategories/";

    /// <summary>One log category and whether it is written.</summary>
    public sealed class CategoryKey
    {
        public string category;
        public bool enabled;

        public CategoryKey(string zCategory, bool zEnabled)
        {
            category = zCategory;
            enabled = zEnabled;
        }

        public void SetEnabled(bool zEnabled) => enabled = zEnabled;

        public bool GetEnabled() => enabled;
    }

    private static LogSelectionList? instance;

    /// <summary>
    /// Entry 0 has a second role: its name stands in for a null category and is the one
    /// allowUncategorised controls.
    /// </summary>
    private readonly List<CategoryKey> defaultCategories = new()
    {
        new CategoryKey("uncategorised", true),
        new CategoryKey("debug", true),
        new CategoryKey("info", true),
    };

    private readonly Dictionary<string, CategoryKey> dictionary = new();

    public List<CategoryKey> editorCategories = new();
    public bool allowUncategorised = true;

    public List<CategoryKey> EditorCategories => editorCategories;

    protected override void Awake()
    {
        instance = this;
        RefreshDictionary();
        RegisterCheats();
        // Runs after the refresh, so allowUncategorised wins over both the default and an editor
        // entry of that name.
        if (dictionary.TryGetValue(defaultCategories[0].category, out var uncategorised))
            uncategorised.enabled = allowUncategorised;
    }

    public void RefreshDictionary()
    {
        dictionary.Clear();
        foreach (var key in defaultCategories)
        {
            // A copy goes into the dictionary, so toggling it leaves the default untouched and a
            // refresh brings the default back.
            var copy = new CategoryKey(key.category.ToLowerInvariant(), key.enabled);
            dictionary[copy.category] = copy;
        }
        foreach (var key in editorCategories)
        {
            key.category = key.category.ToLowerInvariant();
            // The editor's own object is stored here, not a copy, so a toggle also changes
            // editorCategories. It replaces a default of the same name, and the later of two
            // duplicates wins.
            dictionary[key.category] = key;
        }
    }

    public void RegisterCheats()
    {
        foreach (var key in dictionary.Values) RegisterCheat(key);
    }

    /// <summary>
    /// Covers the categories held at the time of the call; run it before a refresh, which drops
    /// those that IsLogAllowed added.
    /// </summary>
    public void DeregisterCheats()
    {
        foreach (var key in dictionary.Values) DeregisterCheat(key);
    }

    // Each category's toggle is a debug cheat.
    private static partial void RegisterCheat(CategoryKey zKey);
    private static partial void DeregisterCheat(CategoryKey zKey);

    /// <summary>True with no list in the scene; an unknown category is added enabled.</summary>
    public static bool IsLogAllowed(string? zLogCategory)
    {
        var list = instance;
        // A destroyed list counts as no list, so logging stays allowed.
        if (list == null || !list.IsAlive) return true;
        string name = (zLogCategory ?? list.defaultCategories[0].category).ToLowerInvariant();
        if (list.dictionary.TryGetValue(name, out var key)) return key.enabled;
        key = new CategoryKey(name, true);
        // The name is already lower-case, so "Net" and "net" share one entry and its cheat is
        // registered once.
        list.dictionary.Add(name, key);
        RegisterCheat(key);
        return true;
    }
}
