using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Party;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>Loads the pictures of guess questions: a question's own text, the packaged templates it builds on, the
/// packaged questions, and the images a running question names.</summary>
public class GuesstimateVisualDataLibrary : SingletonBehaviour<GuesstimateVisualDataLibrary>, IGuesstimateTextureProvider
{
    public const string TEMPLATES_FOLDER_PATH_IN_RESOURCES = "GuesstimateVisualData/Templates";
    public const string QUESTIONS_FOLDER_PATH_IN_RESOURCES = "GuesstimateVisualData/Questions";
    public const string IMAGE_FOLDER_PATH_IN_RESOURCES = "GuesstimateVisualData/Images";
    public const string EMPTY_QUESTION_NAME = "empty";

    private ResourceLoader<TextAsset>? templatesLoader;
    private ResourceLoader<TextAsset>? questionsLoader;
    private ResourceLoader<Texture2D>? imagesLoader;

    protected override void Awake()
    {
        base.Awake();
        templatesLoader = new ResourceLoader<TextAsset>(TEMPLATES_FOLDER_PATH_IN_RESOURCES);
        questionsLoader = new ResourceLoader<TextAsset>(QUESTIONS_FOLDER_PATH_IN_RESOURCES);
        imagesLoader = new ResourceLoader<Texture2D>(IMAGE_FOLDER_PATH_IN_RESOURCES);
    }

    /// <summary>A question's picture with its template's values behind it; none when the text, its version or its
    /// template cannot be read, or when the question has parts its template lacks.</summary>
    public GuesstimateVisualData? LoadVisualDataFromGuqString(string? zText)
    {
        if (string.IsNullOrEmpty(zText)) return null;
        var data = GuesstimateVisualDataHelper.CreateDataFromJson(zText);
        if (data == null) return null;
        if (data.DoesNotRelyOnTemplate) return data;
        var template = GuesstimateVisualDataHelper.CreateDataFromJson(GetTemplateJson(data.originTemplateName));
        if (template == null) return null;
        if (!data.FitsTemplate(template))
        {
            Dbg.LogWarning("Guesstimate picture has objects or anchors its template '" + data.originTemplateName + "' lacks; not shown");
            return null;
        }
        data.SetAllFallbacks(template);
        return data;
    }

    /// <summary>The packaged question shown when a question brings no readable picture.</summary>
    public GuesstimateVisualData? GetEmptyQuestionVisualData() => LoadVisualDataFromGuqString(GetQuestionJson(EMPTY_QUESTION_NAME));

    public string? GetQuestionJson(string? zIdentifier) => Load(questionsLoader, zIdentifier, GuesstimateVisualDataConstants.QUESTION_EXTENSION);

    public string? GetTemplateJson(string? zIdentifier) => Load(templatesLoader, zIdentifier, GuesstimateVisualDataConstants.TEMPLATE_EXTENSION);

    /// <summary>A name comes from the console's text: it may only name a file directly inside its folder.</summary>
    public static bool IsSafeResourceName(string? zIdentifier)
        => !string.IsNullOrEmpty(zIdentifier) && zIdentifier.IndexOfAny(new[] { '/', '\\', ':' }) < 0 && !zIdentifier.Contains("..", StringComparison.Ordinal)
            && !zIdentifier.Any(char.IsControl);

    private static string? Load(ResourceLoader<TextAsset>? zLoader, string? zIdentifier, string zExtension)
    {
        if (zLoader == null || !IsSafeResourceName(zIdentifier)) return null;
        return zLoader.GetResource(zIdentifier + zExtension)?.Text;
    }

    /// <summary>The image the running guess question maps the name to, when the texture store has it.</summary>
    public Texture2D? GetTexture(string zIdentifier)
    {
        if (string.IsNullOrEmpty(zIdentifier) || !PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)) return null;
        var activity = PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(false);
        if (activity == null || !activity.VisualResourceNameToGuidMap.TryGetValue(zIdentifier, out var guid)) return null;
        var store = DebugTextureProvider.Instance;
        if (store == null || !store.HasTexture(guid)) return null;
        return store.GetTexture(guid)?.Texture2D;
    }

    public void ClearTextures() => imagesLoader?.ClearAll();
}
