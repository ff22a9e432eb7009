using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Localisation;

/// <summary>
/// A component that shows the text of a string id and refreshes itself when the locale, the loaded data or its
/// id changes; it polls the manager every frame, nothing is pushed to it.
/// </summary>
public abstract class LocalisedElement : Component
{
    protected bool forceNextRefresh;
    protected string? stringIdLastRefresh;
    protected LocaleCode localeLastRefresh;
    protected int dataLoadIdentifierLastRefresh;

    public abstract string? StringId { get; }

    public abstract void HandleNewLocalisedText(string zLocalisedText);

    protected override void OnEnable()
    {
        var manager = LocalisationManager.Instance;
        if (manager != null && manager.HasLoadedData) RefreshText();
        else forceNextRefresh = true;
    }

    protected override void Update()
    {
        if (forceNextRefresh)
        {
            // Without a manager the refresh waits for one.
            if (LocalisationManager.Instance == null) return;
            RefreshText();
            forceNextRefresh = false;
        }
        else RefreshTextIfNeeded();
    }

    public void RefreshText()
    {
        var manager = LocalisationManager.Instance;
        if (manager == null) return;
        var id = StringId;
        HandleNewLocalisedText(manager.GetLocalisedText(id ?? ""));
        dataLoadIdentifierLastRefresh = manager.CurrentDataLoadIdentifier;
        stringIdLastRefresh = id;
        localeLastRefresh = manager.CurrentLocale;
    }

    public void RefreshTextIfNeeded()
    {
        if (CheckIfRefreshIsNeeded()) RefreshText();
    }

    public bool CheckIfRefreshIsNeeded()
    {
        var manager = LocalisationManager.Instance;
        if (manager == null) return false;
        return manager.CurrentLocale != localeLastRefresh
               || manager.CurrentDataLoadIdentifier != dataLoadIdentifierLastRefresh
               || !string.Equals(StringId, stringIdLastRefresh, StringComparison.Ordinal);
    }

    public void ForceRefreshNextUpdate(bool zForce) => forceNextRefresh = zForce;
}
