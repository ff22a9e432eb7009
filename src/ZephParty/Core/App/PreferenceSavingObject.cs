namespace ZephParty.Core.App;

/// <summary>One typed value kept under one key of the preference store.</summary>
public abstract class PreferenceSavingObject<T>
{
    protected readonly string tag;

    protected PreferenceSavingObject(string zTag) { tag = zTag; }

    public string Tag => tag;

    /// <summary>Writes the current value under the key.</summary>
    public abstract void Save();

    /// <summary>Reads the value under the key (the default when absent), keeps it as the current value and returns it.</summary>
    public abstract T Load();
}
