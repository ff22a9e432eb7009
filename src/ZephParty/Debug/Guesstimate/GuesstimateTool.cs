using ZephParty.Activities.Guess.Visuals;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Debug.Guesstimate;

/// <summary>
/// The guesstimate picture authoring tool: holds one picture (none, a template, or a question with the template it
/// was made from), creates, loads, saves and clears it, and lists the templates on disk. Nothing in the app calls it.
/// </summary>
public class GuesstimateTool : SingletonBehaviour<GuesstimateTool>
{
    public const float INVALID_SLIDER_TWEAK_VALUE = -9999.0f;

    public GuesstimateToolTextureProvider? textureProvider;
    private GuesstimateVisualData? currentVisual;
    private GuesstimateVisualData? currentVisualOriginTemplate;
    private float sliderMin = INVALID_SLIDER_TWEAK_VALUE;
    private float sliderCorrect = INVALID_SLIDER_TWEAK_VALUE;
    private float sliderMax = INVALID_SLIDER_TWEAK_VALUE;
    private float sliderIncrement = INVALID_SLIDER_TWEAK_VALUE;
    private bool showDebugOverlay = true;

    public GuesstimateToolTextureProvider? TextureProvider => textureProvider;
    public GuesstimateVisualData? CurrentVisual => currentVisual;
    public GuesstimateVisualData? CurrentVisualOriginTemplate => currentVisualOriginTemplate;
    public bool CurrentlyEditing => currentVisual != null;
    public float SliderMin { get => sliderMin; set => sliderMin = value; }
    public float SliderCorrect { get => sliderCorrect; set => sliderCorrect = value; }
    public float SliderMax { get => sliderMax; set => sliderMax = value; }
    public float SliderIncrement { get => sliderIncrement; set => sliderIncrement = value; }
    public bool ShowDebugOverlay { get => showDebugOverlay; set => showDebugOverlay = value; }

    public bool HasValidSliderValues =>
        sliderMin != INVALID_SLIDER_TWEAK_VALUE && sliderCorrect != INVALID_SLIDER_TWEAK_VALUE
        && sliderMax != INVALID_SLIDER_TWEAK_VALUE && sliderIncrement != INVALID_SLIDER_TWEAK_VALUE;

    /// <summary>A new template with one default object. The remembered origin template is forgotten, so the new
    /// picture saves as a template.</summary>
    public void CreateNewTemplate()
    {
        var name = GenerateRandomName(8);
        currentVisual = GuesstimateVisualDataFactory.BuildNewVisualData(name, 1);
        currentVisualOriginTemplate = null;
        ResetSliderValues();
    }

    /// <summary>The first characters of a new GUID's text (eight give eight hex digits, before the first hyphen).</summary>
    public static string GenerateRandomName(int zNumChars)
    {
        var text = Guid.NewGuid().ToString("D");
        return text.Substring(0, Math.Clamp(zNumChars, 0, text.Length));
    }

    public void CreateNewQuestion(string zTemplateName)
    {
        var template = LoadTemplate(zTemplateName);
        if (template == null) return;
        currentVisualOriginTemplate = template;
        currentVisual = GuesstimateVisualDataFactory.BuildVisualDataFromTemplate(template, zTemplateName);
        ResetSliderValues();
    }

    public GuesstimateVisualData? LoadTemplate(string zTemplateName)
    {
        if (!IsPlainName(zTemplateName)) return null;
        return LoadVisualDataFromFile(GuesstimateToolConstants.TemplateDataFolderPath + "/" + zTemplateName + GuesstimateVisualDataConstants.TEMPLATE_FULL_FILE_EXTENSION);
    }

    /// <summary>A picture's description is a few kilobytes.</summary>
    public static readonly FileKind FILE_KIND = FileKind.Saved("guess picture", 1 * FileKind.MB);

    public static GuesstimateVisualData? LoadVisualDataFromFile(string zFilePath)
    {
        try
        {
            var read = BoundedFileReader.Read(zFilePath, FILE_KIND);
            if (!read.IsRead) return null;
            var text = read.Text;
            if (string.IsNullOrEmpty(text)) return null;
            return GuesstimateVisualDataHelper.CreateDataFromJson(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Dbg.LogWarning("Guesstimate tool could not read " + zFilePath + ": " + e.Message);
            return null;
        }
    }

    /// <summary>Opens a picture file. Loading a template forgets the remembered origin template, so it saves as a
    /// template again; a question whose template cannot be read is not opened.</summary>
    public void Load(string zFilePath)
    {
        var data = LoadVisualDataFromFile(zFilePath);
        if (data == null) return;
        if (data.DoesNotRelyOnTemplate)
        {
            currentVisual = data;
            currentVisualOriginTemplate = null;
        }
        else
        {
            var template = LoadTemplate(data.originTemplateName);
            if (template == null) return;
            data.SetAllFallbacks(template);
            currentVisual = data;
            currentVisualOriginTemplate = template;
        }
        ResetSliderValues();
    }

    public void SaveCurrentToFile(string zFileName)
    {
        if (currentVisual == null) return;
        var isTemplate = currentVisualOriginTemplate == null;
        var folder = GuesstimateToolConstants.GetDataFolderPath(isTemplate);
        WriteVisualDataToFile(folder + "/" + zFileName + GuesstimateVisualDataConstants.GetFullFileExtension(isTemplate), currentVisual);
        WriteImageListToFile(folder + "/" + zFileName + "_imgs.txt", currentVisual);
    }

    public static void WriteVisualDataToFile(string zFilePath, GuesstimateVisualData zData)
        => WriteText(zFilePath, GuesstimateVisualDataHelper.CreateJsonFromData(zData) ?? "");

    public static void WriteImageListToFile(string zFilePath, GuesstimateVisualData zData)
        => WriteText(zFilePath, GuesstimateVisualDataHelper.CreateImageListFromData(zData));

    private static void WriteText(string zFilePath, string zText)
    {
        var folder = Path.GetDirectoryName(zFilePath);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(zFilePath, zText);
    }

    public void ClearCurrent()
    {
        currentVisual = null;
        currentVisualOriginTemplate = null;
        ResetSliderValues();
    }

    public void ResetSliderValues()
    {
        sliderMin = sliderCorrect = sliderMax = sliderIncrement = INVALID_SLIDER_TWEAK_VALUE;
    }

    /// <summary>The names of the template files, in folder order; "y.z.gut.txt" lists as "y". No template folder
    /// yet means no templates.</summary>
    public List<string> GetNamesOfTemplatesInFolder()
    {
        var names = new List<string>();
        if (!Directory.Exists(GuesstimateToolConstants.TemplateDataFolderPath))
        {
            Dbg.LogWarning("Guesstimate tool: no template folder at " + GuesstimateToolConstants.TemplateDataFolderPath);
            return names;
        }
        foreach (var path in Directory.GetFiles(GuesstimateToolConstants.TemplateDataFolderPath))
        {
            var fileName = Path.GetFileName(path);
            if (!fileName.EndsWith(GuesstimateVisualDataConstants.TEMPLATE_FULL_FILE_EXTENSION, StringComparison.Ordinal)) continue;
            var name = fileName.Substring(0, fileName.Length - GuesstimateVisualDataConstants.TEMPLATE_FULL_FILE_EXTENSION.Length);
            var dot = name.LastIndexOf('.');
            names.Add(dot >= 0 ? name.Substring(0, dot) : name);
        }
        return names;
    }

    /// <summary>A question names its template; the name must stay inside the template folder.</summary>
    private static bool IsPlainName(string? zName)
        => !string.IsNullOrEmpty(zName) && zName.IndexOfAny(new[] { '/', '\\', ':' }) < 0 && !zName.Contains("..")
           && !zName.Any(char.IsControl);
}
