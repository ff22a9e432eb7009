using ZephParty.Activities.Guess.Visuals;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>A guesstimate question's answering phase, with made-up pictures for the ones its data names.</summary>
public class StandaloneChooseAnswerGuessActivity : StandaloneChooseAnswerActivity
{
    public const int FAKE_IMAGE_WIDTH = 100;
    public const string FAKE_IMAGE_NAME = "FakeGuesstimateImage";

    public class ImageDefinition
    {
        public string name = "";
        public float widthOverHeight = 1.0f;
        public Color color = Color.White;
    }

    public string questionText = "";
    public string questionId = "";
    public float minimumValue;
    public float maximumValue;
    public float correctValue;
    public float interval;
    public string units = "";
    public string guqData = "";
    public List<ImageDefinition> images = new();

    public override void OnStart(StandalonePartyGameServerState? zState)
    {
        base.OnStart(zState);
        var map = CreateImagesAndResourceMap(images);
        sender?.SendStartGuessQuestionMessage(questionText, questionId, minimumValue, maximumValue, correctValue, interval,
            units, questionDuration, guqData, map);
    }

    // Asked again every frame until the answer comes.
    public override void TimerFinish() => sender?.SendFinishGuessQuestionMessage();

    public override void ForceTimerFinish() => TimerFinish();

    public override bool IsValidMessage(JSONMessage zMessage) => zMessage is ClientGuesstimateAnswer;

    public List<ServerBeginGuesstimateAnsweringPhase.ResourceMapping> CreateImagesAndResourceMap(List<ImageDefinition> zImages)
    {
        var map = new List<ServerBeginGuesstimateAnsweringPhase.ResourceMapping>(zImages.Count);
        var tracking = DebugTextureTracking.Instance;
        foreach (var definition in zImages)
        {
            string id = Guid.NewGuid().ToString("D");
            // A packaged picture of the name is what a console would send; a flat block stands in only without one.
            var packaged = LoadPackagedImage(definition.name);
            TextureHolder holder = packaged != null
                ? new PNGTextureHolder(packaged, id)
                : new JPEGTextureHolder(CreateFakeGuesstimateImage(definition.widthOverHeight, definition.color), id);
            if (tracking != null) tracking.StoreTexture(holder, id, false);
            else Dbg.LogWarning("StandaloneChooseAnswerGuessActivity: no texture store; picture '" + definition.name + "' is not stored");
            map.Add(new ServerBeginGuesstimateAnsweringPhase.ResourceMapping { Name = definition.name, GUID = id });
        }
        return map;
    }

    /// <summary>The packaged guess picture of the name, or none (also for a name that is not a plain file name).</summary>
    public static Texture2D? LoadPackagedImage(string? zName)
        => GuesstimateVisualDataLibrary.IsSafeResourceName(zName)
            ? PackagedTextures.Load(GuesstimateVisualDataLibrary.IMAGE_FOLDER_PATH_IN_RESOURCES + "/" + zName)
            : null;

    /// <summary>A picture 100 wide and as high as the ratio asks; a ratio that is not positive gives a square.</summary>
    public static Texture2D CreateFakeGuesstimateImage(float zWidthOverHeight, Color zColour)
    {
        float ratio = zWidthOverHeight > 0f && float.IsFinite(zWidthOverHeight) ? zWidthOverHeight : 1f;
        int height = Math.Max(1, EngineMath.RoundToInt(FAKE_IMAGE_WIDTH / ratio));
        var texture = new Texture2D(FAKE_IMAGE_WIDTH, height, TextureFormat.ARGB32, true, false)
        {
            Name = FAKE_IMAGE_NAME,
            WrapMode = TextureWrapMode.Clamp,
        };
        var pixels = new Color[FAKE_IMAGE_WIDTH * height];
        Array.Fill(pixels, zColour);
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }
}
