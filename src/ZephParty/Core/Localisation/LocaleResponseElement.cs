/*
 * Keeps a component in step with the current locale by polling the localisation manager. Enabling
 * refreshes at once when data is loaded; otherwise a flag makes a later update refresh without
 * comparing locales. Subclasses do their work in HandleNewLocale, which Refresh calls.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Localisation;

/// <summary>A component that reacts to a change of locale (a reload of the same locale does not count).</summary>
public abstract class LocaleResponseElement : Component
{
    protected bool forceNextRefresh;
    protected LocaleCode localeLastRefresh;

    public abstract void HandleNewLocale(LocaleCode zLocale);

    protected override void OnEnable()
    {
        var manager = LocalisationManager.Instance;
        if (manager != null && manager.HasLoadedData) Refresh();
        else forceNextRefresh = true;
    }

    protected override void Update()
    {
        if (forceNextRefresh)
        {
            // The flag stays set while there is no manager, so the next update tries again.
            if (LocalisationManager.Instance == null) return;
            Refresh();
            forceNextRefresh = false;
        }
        else RefreshIfNeeded();
    }

    public void Refresh()
    {
        var manager = LocalisationManager.Instance;
        if (manager == null) return;
        // Recorded before the handler runs, so a RefreshIfNeeded call inside it does not recurse.
        localeLastRefresh = manager.CurrentLocale;
        HandleNewLocale(localeLastRefresh);
    }

    public void RefreshIfNeeded()
    {
        if (CheckIfRefreshIsNeeded()) Refresh();
    }

    public bool CheckIfRefreshIsNeeded()
    {
        var manager = LocalisationManager.Instance;
        return manager != null && manager.CurrentLocale != localeLastRefresh;
    }

    public void ForceRefreshNextUpdate(bool zForce) => forceNextRefresh = zForce;
}
