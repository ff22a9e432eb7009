using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>The rainbow question's background: an image loaded by path when first shown.</summary>
public class TriviaAnswerScreenRainbowBackgroundView : Component
{
    public const string PATH_TO_FOLDER_IN_CONTROLLER_IMAGES = "Rainbow/";
    public const string IMAGE_NAME = "RainbowBg";
    private const string CONTROLLER_IMAGES_ROOT = "ControllerImages/";

    private static ResourceLoader<Texture2D>? loader;

    public TextureWidget? image;

    /// <summary>Whether the rainbow shows: a missing image leaves it off so the plain background can show instead.</summary>
    public bool BeforeFirstRefresh(bool zIsRainbow)
    {
        var target = image != null ? image.SceneObject : SceneObject;
        bool shown = zIsRainbow && LoadImage();
        target.SetActive(shown);
        return shown;
    }

    private bool LoadImage()
    {
        if (image == null) return false;
        loader ??= new ResourceLoader<Texture2D>(CONTROLLER_IMAGES_ROOT);
        var texture = loader.LoadResource(PATH_TO_FOLDER_IN_CONTROLLER_IMAGES + IMAGE_NAME);
        if (texture == null)
        {
            EngineLog.LogWarning($"Rainbow background {PATH_TO_FOLDER_IN_CONTROLLER_IMAGES}{IMAGE_NAME} is missing; the plain background shows");
            return false;
        }
        image.MainTexture = texture;
        return true;
    }
}
