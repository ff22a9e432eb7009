/*
 * Loads the question table, the kill lists and the burn record into one container and passes draws
 * and burns on to it. The asset fields have to be filled before Load runs, from outside or by
 * LoadPackagedAssets. Start calls Load, and a further Load replaces the container. Until the first
 * Load, GetNewQuestions gives an empty list and QuestionBurned does nothing.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.PassPlay;

/// <summary>The packaged pass-and-play questions, without the killed ones, grouped by category and marked by burn.</summary>
public class PassPlayQuestionDataLibrary : SingletonBehaviour<PassPlayQuestionDataLibrary>
{
    public const string QUESTION_TABLE_RESOURCE = "PassPlay/passPlayQuestions";
    public const string KILL_LIST_FOLDER = "PassPlay/";

    public TextAsset? questionDataFile;
    public List<TextAsset> killData = new();
    public bool debugLoadClearBurnData;
    private PassPlayQuestionDataContainer? questionDataContainer;

    public PassPlayQuestionDataContainer? Container => questionDataContainer;

    protected override void Start() => Load();

    protected override void OnApplicationQuit() => questionDataContainer?.BurnData.ReportRepeatedSaveFailures();

    public void Load()
    {
        questionDataContainer?.BurnData.ReportRepeatedSaveFailures();
        // The old container removes its cheats before the new one registers the same names; the
        // other way round, the new registrations would be removed.
        questionDataContainer?.Clean();
        if (questionDataFile == null) Dbg.LogWarning("No pass-and-play question table: the library is empty");
        var container = PassPlayQuestionDataContainer.Load(questionDataFile?.Text ?? "");
        var kills = PassPlayQuestionKillData.Load(killData, CurrentLocaleSuffix());
        var burn = PassPlayQuestionBurnData.Load();
        // Clearing comes before Initialise, which splits the categories by this record.
        if (debugLoadClearBurnData) burn.Clear();
        container.Initialise(burn, kills);
        // Assigned last, so Container shows the new container only once it is initialised.
        questionDataContainer = container;
    }

    /// <summary>
    /// Falls back to the English locale when there is no localisation manager.
    /// </summary>
    private static string CurrentLocaleSuffix()
        => LocalisationLoadingHelper.GetAppFileSuffixForLocale(LocalisationManager.Instance?.CurrentLocale ?? LocalisationHelper.FALLBACK_ENGLISH_LOCALE_CODE_PLAYER, false);

    public List<PassPlayQuestionDataInGame> GetNewQuestions(int zCount)
        => questionDataContainer?.GetRandomQuestionSelection(zCount) ?? new List<PassPlayQuestionDataInGame>();

    public void QuestionBurned(string zQuestionId) => questionDataContainer?.BurnQuestion(zQuestionId);

    /// <summary>The packaged table and every packaged kill list, as the master scene sets them on the library.</summary>
    public void LoadPackagedAssets()
    {
        questionDataFile = TextAsset.Load(QUESTION_TABLE_RESOURCE);
        killData.Clear();
        // A resource that yields no asset is skipped, so a locale needs no kill list of its own.
        foreach (var path in KillListResources())
            if (TextAsset.Load(path) is { } asset) killData.Add(asset);
    }

    /// <summary>Every packaged kill list: one per locale and the locale-independent one.</summary>
    public static IEnumerable<string> KillListResources()
        => LocaleCodeTable.AllLocales.Select(zL => PassPlayQuestionKillData.fileName + LocaleCodeTable.GetFileSuffix(zL))
            .Append(PassPlayQuestionKillData.localeIndependentFileName).Distinct().Select(zN => KILL_LIST_FOLDER + zN);
}
