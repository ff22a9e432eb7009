/*
 * Holds the state of a localisation preview and answers its text lookups. Starting a preview
 * stores the definition, items and locale, then derives the visible list by filtering and sorting
 * the loaded items. Later changes to filter or sort rebuild that list and find the selected item
 * again by its id. A non-null itemDefinition is what marks a preview as running. Apart from this,
 * the Launch methods wrap one question in a game configuration and send it to the event hub,
 * followed by a connect event.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Debug.Cheats;
using ZephParty.Harness.Setup;

namespace ZephParty.Debug.LocPreview;

/// <summary>The state of a localisation preview: kind and locale, the filtered and sorted items, the current one,
/// and the source of every preview text. Nothing starts a preview in this build.</summary>
public class DebugLocalisationPreviewManager : SingletonBehaviour<DebugLocalisationPreviewManager>,
    IRegistry<RegisteringLocalisationPreviewElement>
{
    public const string LOC_PREVIEW_FAKE_PLAYER_NAME = "Tester";
    private const string STRING_ID_PREFIX = "ID: ";

    public ServerLocalisationDatabase? serverLocalisation;
    /// <summary>
    /// The event hub found in Awake; LaunchPreviewFlow looks it up again while this is null.
    /// </summary>
    private EventProcessorSystem? naughtyBoy;
    private PreviewableItemDefinition? itemDefinition;
    /// <summary>
    /// The full set as loaded. Filtering and sorting start from it on each rebuild, so items hidden
    /// by a filter come back when it is removed.
    /// </summary>
    private List<PreviewableItem>? loadedItems;
    private List<PreviewableItem>? filteredAndSortedItems;
    private LocaleCode? previewLocale;
    /// <summary>
    /// Points into filteredAndSortedItems, not loadedItems, so its meaning changes with each
    /// rebuild.
    /// </summary>
    private int currentItemIndex;
    private readonly Dictionary<IFilterableItemDetail, IItemDetailFilterSettings> filterSettings = new();
    private ISortableItemDetail? detailToSortOn;
    private bool sortDirectionAscending = true;
    private bool shouldShowStringIdsInsteadOfText;
    private eExtraInfoDisplayMode extraDetailsDisplayMode = eExtraInfoDisplayMode.SHOWING_AT_TOP;
    private bool isForciblyPausingPassPlay;
    private readonly List<RegisteringLocalisationPreviewElement> activePreviewLabels = new();

    public IReadOnlyList<RegisteringLocalisationPreviewElement> ActivePreviewLabels => activePreviewLabels;
    public LocaleCode? PreviewLocale => previewLocale;
    public int CurrentItemIndex => currentItemIndex;

    protected override void Awake() => naughtyBoy = StateManager.FindHub();

    public bool IsPreviewing => itemDefinition != null;

    public PreviewableItemDefinition? GetItemDefinition() => itemDefinition;

    /// <summary>
    /// While a preview runs this is the manager's own list, not a copy; otherwise it is a new empty
    /// one.
    /// </summary>
    public List<PreviewableItem> GetPreviewableItems() => filteredAndSortedItems ?? new List<PreviewableItem>();

    /// <summary>
    /// The range check gives null for an empty or missing list, or for an index past its end.
    /// </summary>
    public PreviewableItem? GetCurrentItem()
        => filteredAndSortedItems != null && currentItemIndex >= 0 && currentItemIndex < filteredAndSortedItems.Count
            ? filteredAndSortedItems[currentItemIndex] : null;

    public void EnsurePreviewingWithLocale(PreviewableItemDefinition zDefinition, LocaleCode zLocale)
    {
        if (IsPreviewing && previewLocale == zLocale) return;
        if (IsPreviewing) StopPreview();
        StartPreview(zDefinition, zLocale);
    }

    public void StartPreview(PreviewableItemDefinition zDefinition, LocaleCode zLocale)
        => StartPreviewWithItems(zDefinition, zLocale, LoadPreviewableItems(zDefinition, zLocale));

    /// <summary>Starts a preview over the given items instead of the library's.</summary>
    public void StartPreviewWithItems(PreviewableItemDefinition zDefinition, LocaleCode zLocale, List<PreviewableItem> zItems)
    {
        itemDefinition = zDefinition;
        loadedItems = zItems;
        previewLocale = zLocale;
        // Must be set before the list is built, because the build sorts on this detail.
        detailToSortOn = zDefinition.DefaultSortDetail;
        CacheFilteredAndSortedItems();
    }

    /// <summary>
    /// Clears what belongs to this preview. Filters, sort direction and display modes stay and
    /// apply to the next one.
    /// </summary>
    public void StopPreview()
    {
        itemDefinition = null;
        loadedItems = null;
        filteredAndSortedItems = null;
        previewLocale = null;
    }

    public void EnsureNotPreviewing()
    {
        if (IsPreviewing) StopPreview();
    }

    /// <summary>
    /// Without a library the result is an empty list, so a preview can still start with nothing to
    /// show.
    /// </summary>
    public static List<PreviewableItem> LoadPreviewableItems(PreviewableItemDefinition zDefinition, LocaleCode zLocale)
        => DebugLocalisationPreviewDataLibrary.Instance?.GetItemsForLocale(zLocale, zDefinition) ?? new List<PreviewableItem>();

    public void MoveToNextItem() => ApplyNewItemIndex(currentItemIndex + 1);

    public void MoveToPreviousItem() => ApplyNewItemIndex(currentItemIndex - 1);

    /// <summary>
    /// Clamps instead of wrapping: with 5 items, moving on from index 4 asks for 5, is clamped to 4
    /// and changes nothing. The item's hook runs only when the index really changes.
    /// </summary>
    public void ApplyNewItemIndex(int zIndex)
    {
        if (filteredAndSortedItems == null || filteredAndSortedItems.Count == 0) return;
        int clamped = Math.Clamp(zIndex, 0, filteredAndSortedItems.Count - 1);
        if (clamped == currentItemIndex) return;
        currentItemIndex = clamped;
        GetCurrentItem()?.HandleBecomingNewCurrentItem();
    }

    public void TrySetCurrentItemUsingId(string? zId)
    {
        if (filteredAndSortedItems == null) return;
        // Takes the first item with the id; an unknown id gives -1 and leaves the selection alone.
        int index = filteredAndSortedItems.FindIndex(zItem => zItem.Id == zId);
        if (index >= 0) ApplyNewItemIndex(index);
    }

    /// <summary>
    /// Runs the current item's hook again without moving the index.
    /// </summary>
    public void OnItemIndexChanged() => GetCurrentItem()?.HandleBecomingNewCurrentItem();

    public void EnsureFilterOn(IFilterableItemDetail zDetail, IItemDetailFilterSettings zSettings)
    {
        // Settings equal to the stored ones return early, which saves a rebuild when the same
        // filter is set repeatedly.
        if (filterSettings.TryGetValue(zDetail, out var stored) && !stored.IsDifferentTo(zSettings)) return;
        filterSettings[zDetail] = zSettings;
        CacheFilteredAndSortedItemsPreservingSelection();
    }

    public void EnsureFilterOff(IFilterableItemDetail zDetail)
    {
        // Remove answers false when no filter was set for this detail, and the list is then left
        // as it is.
        if (filterSettings.Remove(zDetail)) CacheFilteredAndSortedItemsPreservingSelection();
    }

    public IItemDetailFilterSettings? GetFilterSetting(IFilterableItemDetail zDetail)
        => filterSettings.TryGetValue(zDetail, out var settings) ? settings : null;

    public void RefreshFilterAndSort() => CacheFilteredAndSortedItemsPreservingSelection();

    public void CacheFilteredAndSortedItems()
    {
        var items = (loadedItems ?? new List<PreviewableItem>()).ApplyAllFilters(itemDefinition, filterSettings);
        // The result of the sort is not taken, so SortOnDetail is relied on to order the list in
        // place.
        if (detailToSortOn != null) items.SortOnDetail(detailToSortOn, sortDirectionAscending);
        filteredAndSortedItems = items;
    }

    /// <summary>
    /// Rebuilds the list and finds the selected item again by id. If B is selected in A, B, C and a
    /// filter removes A, the index goes from 1 to 0. If B itself is removed, or nothing was
    /// selected, the index is 0.
    /// </summary>
    public void CacheFilteredAndSortedItemsPreservingSelection()
    {
        // Must be read before the rebuild, since afterwards the old index may point at another
        // item.
        var current = GetCurrentItem();
        var rememberedId = current?.Id;
        CacheFilteredAndSortedItems();
        currentItemIndex = 0;
        if (current == null) return;
        int index = filteredAndSortedItems!.FindIndex(zItem => zItem.Id == rememberedId);
        if (index >= 0) currentItemIndex = index;
    }

    public ISortableItemDetail? GetDetailToSortOn() => detailToSortOn;

    public void SetDetailToSortOn(ISortableItemDetail? zDetail)
    {
        if (ReferenceEquals(zDetail, detailToSortOn)) return;
        detailToSortOn = zDetail;
        CacheFilteredAndSortedItemsPreservingSelection();
    }

    public bool GetSortDirectionIsAscending() => sortDirectionAscending;

    public void SetSortDirection(bool zAscending)
    {
        if (zAscending == sortDirectionAscending) return;
        sortDirectionAscending = zAscending;
        CacheFilteredAndSortedItemsPreservingSelection();
    }

    /// <summary>
    /// Pressing the detail already sorted on flips the direction; pressing another one switches to
    /// it and keeps the direction.
    /// </summary>
    public void HandleSortDetailPressed(ISortableItemDetail zDetail)
    {
        if (ReferenceEquals(zDetail, detailToSortOn)) sortDirectionAscending = !sortDirectionAscending;
        else detailToSortOn = zDetail;
        CacheFilteredAndSortedItemsPreservingSelection();
    }

    /// <summary>
    /// In id mode the database is not consulted, so ids show even without one. In text mode a
    /// missing database gives an empty string.
    /// </summary>
    public string GetLocalisedServerText(string? zStringId)
        => shouldShowStringIdsInsteadOfText ? STRING_ID_PREFIX + zStringId : serverLocalisation?.GetLocalisedText(zStringId ?? "") ?? "";

    public string GetLocalisedAppText(string? zStringId)
    {
        // Comes before the empty check, so in id mode a missing id still shows the bare prefix
        // instead of a blank.
        if (shouldShowStringIdsInsteadOfText) return STRING_ID_PREFIX + zStringId;
        if (string.IsNullOrEmpty(zStringId)) return "";
        return LocalisationManager.Instance?.GetLocalisedText(zStringId) ?? "";
    }

    public void SetShouldShowStringIdsInsteadOfText(bool zShow) => shouldShowStringIdsInsteadOfText = zShow;
    public bool GetShouldShowStringIdsInsteadOfText() => shouldShowStringIdsInsteadOfText;

    public void SetExtraDetailsDisplayMode(eExtraInfoDisplayMode zMode) => extraDetailsDisplayMode = zMode;
    public eExtraInfoDisplayMode GetExtraDetailsDisplayMode() => extraDetailsDisplayMode;
    /// <summary>
    /// INVALID counts as switched off, just like NOT_SHOWING.
    /// </summary>
    public bool GetAreExtraDetailsEnabled()
        => extraDetailsDisplayMode is not (eExtraInfoDisplayMode.INVALID or eExtraInfoDisplayMode.NOT_SHOWING);

    public void SetIsForciblyPausingPassPlay(bool zPausing) => isForciblyPausingPassPlay = zPausing;
    public bool GetIsForciblyPausingPassPlay() => isForciblyPausingPassPlay;

    public virtual void RecordRegistration(RegisteringLocalisationPreviewElement zRegistrant)
    {
        // Keeps a single entry for an element registered twice, so one removal is enough to drop
        // it.
        if (!activePreviewLabels.Contains(zRegistrant)) activePreviewLabels.Add(zRegistrant);
    }

    public virtual void RemoveRegistration(RegisteringLocalisationPreviewElement zRegistrant) => activePreviewLabels.Remove(zRegistrant);

    public void LaunchCategoriesFlow() => LaunchPreviewFlow(Question(eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionSpecialExtraType.TRIVIA_CATEGORY_ONLY), false);
    public void LaunchTriviaFlow() => LaunchPreviewFlow(Question(eStandalonePartyQuestionType.TRIVIA, eStandalonePartyQuestionSpecialExtraType.NONE), false);
    public void LaunchSortingFlow() => LaunchPreviewFlow(Question(eStandalonePartyQuestionType.SORTING, eStandalonePartyQuestionSpecialExtraType.NONE), false);
    public void LaunchLinkingFlow() => LaunchPreviewFlow(Question(eStandalonePartyQuestionType.LINKING, eStandalonePartyQuestionSpecialExtraType.NONE), false);
    public void LaunchFinaleFlow() => LaunchPreviewFlow(Question(eStandalonePartyQuestionType.FINALE, eStandalonePartyQuestionSpecialExtraType.NONE), false);
    /// <summary>
    /// Facts have no question type of their own: a finale question marked as fact only stands in,
    /// and the true asks for a won game.
    /// </summary>
    public void LaunchFactFlow() => LaunchPreviewFlow(Question(eStandalonePartyQuestionType.FINALE, eStandalonePartyQuestionSpecialExtraType.FINALE_FACT_ONLY), true);

    /// <summary>
    /// Builds a game with one question and one fake player that skips profile entry and the start
    /// button. Needing a fact turns looping off and sets the winning probability to 1; the other
    /// flows loop with a probability of 0.
    /// </summary>
    public static DebugConsoleConnectivityConfig BuildPreviewConfig(DebugConsoleConnectivityQuestionConfig zQuestion, bool zNeedFact) => new()
    {
        FreshSession = true,
        SkipPlayerProfileEntry = true,
        SkipStartGameButton = true,
        Loop = !zNeedFact,
        Questions = new List<DebugConsoleConnectivityQuestionConfig> { zQuestion },
        // A fact only shows after a won game.
        ProbabilityOfWinning = zNeedFact ? 1f : 0f,
        RemotePlayers = new List<string> { LOC_PREVIEW_FAKE_PLAYER_NAME },
        RepeatGame = true,
        IsLocPreview = true,
    };

    public void LaunchPreviewFlow(DebugConsoleConnectivityQuestionConfig zQuestion, bool zNeedFact)
    {
        // Covers a launch before Awake has run or after it found no hub; if there is still none,
        // nothing is sent.
        var hub = naughtyBoy ?? StateManager.FindHub();
        if (hub == null) return;
        // The configuration is sent before the connect event, so the hub has received it by the
        // time it is told to connect.
        hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(BuildPreviewConfig(zQuestion, zNeedFact),
            DebugConsoleConnectivityConfigEventArgs.eActiveServerType.STANDALONE));
        hub.HandleReceivedEvent(new DebugServerSetupConnectEventArgs());
    }

    private static DebugConsoleConnectivityQuestionConfig Question(eStandalonePartyQuestionType zType, eStandalonePartyQuestionSpecialExtraType zExtra)
        => new() { QuestionType = zType, SpecialExtraType = zExtra };
}
