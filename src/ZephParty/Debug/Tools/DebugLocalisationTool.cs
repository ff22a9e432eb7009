/*
 * Registers its toggle and button listeners on waking, then each frame picks the open or closed
 * panel from the static Showing and Minimised flags and refreshes the labels from
 * LocalisationManager. The previous and next buttons go through StepLocale to GetRelativeLocale,
 * and the reload button through ReloadFiles. Being static, both flags are shared between instances
 * and outlive the component.
 */
using System.Globalization;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>An on-screen panel that steps through the locales and reloads the text files; shown only by its debug toggle.</summary>
public class DebugLocalisationTool : Component
{
    public static bool Showing;
    public static bool Minimised = true;

    public SceneObject? openPanel;
    public SceneObject? closedPanel;
    public Label? localeLabel;
    public Label? loadNumberLabel;
    public GuiSimpleButtonView? openButton;
    public GuiSimpleButtonView? closeButton;
    public GuiSimpleButtonView? prevLocaleButton;
    public GuiSimpleButtonView? nextLocaleButton;
    public GuiSimpleButtonView? reloadFilesButton;

    /// <summary>
    /// Sorted by signed numeric value, which fixes the order the previous and next buttons follow.
    /// </summary>
    private static readonly LocaleCode[] LOCALES = Enum.GetValues<LocaleCode>().OrderBy(zL => (int)zL).ToArray();

    protected override void Awake()
    {
        base.Awake();
        StaticCheatObject.RegisterBooleanToggleCheat("Localisation/Loc Tool", zV => Showing = zV, () => Showing);
        openButton?.ButtonClickedEvent.RegisterListener(() => Minimised = false);
        closeButton?.ButtonClickedEvent.RegisterListener(() => Minimised = true);
        prevLocaleButton?.ButtonClickedEvent.RegisterListener(() => StepLocale(-1));
        nextLocaleButton?.ButtonClickedEvent.RegisterListener(() => StepLocale(1));
        reloadFilesButton?.ButtonClickedEvent.RegisterListener(ReloadFiles);
    }

    protected override void Update()
    {
        base.Update();
        // Both panels are set before the early return below, so switching the toggle off hides
        // them.
        openPanel?.SetActive(Showing && !Minimised);
        closedPanel?.SetActive(Showing && Minimised);
        var manager = LocalisationManager.Instance;
        if (!Showing || manager == null) return;
        if (localeLabel != null) localeLabel.Text = manager.CurrentLocale.ToString();
        if (loadNumberLabel != null) loadNumberLabel.Text = manager.CurrentDataLoadIdentifier.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The locale the given number of steps from the current one, wrapping round the whole list.</summary>
    public static LocaleCode GetRelativeLocale(LocaleCode zCurrent, int zOffset)
    {
        if (zOffset == 0) return zCurrent;
        int i = Array.IndexOf(LOCALES, zCurrent) + zOffset;
        // A step past either end lands on the opposite end: with five locales, 4 + 1 = 5 becomes 0
        // and 0 - 1 = -1 becomes 4. A locale missing from the list has index -1, so one step
        // forward gives the first locale and one step back the last.
        if (i < 0 || i >= LOCALES.Length) i = zOffset > 0 ? 0 : LOCALES.Length - 1;
        return LOCALES[i];
    }

    private static void StepLocale(int zOffset)
    {
        var manager = LocalisationManager.Instance;
        manager?.DebugForceSetLocale(GetRelativeLocale(manager.CurrentLocale, zOffset));
    }

    private static void ReloadFiles()
    {
        LocalisationManager.Instance?.DebugForceLoadFiles();
        PassPlayQuestionLibraryReload?.Invoke();
    }

    /// <summary>Reloads the pass-and-play question library after the text files, where one is present.</summary>
    public static Action? PassPlayQuestionLibraryReload;
}
