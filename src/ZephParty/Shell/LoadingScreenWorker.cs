using ZephParty.Core.App;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell;

/// <summary>
/// The loading scene's worker: shows its displays one after another and, once it has run for
/// <see cref="durationBeforeStartLoading"/>, loads the main scene with activation held back. The main scene replaces
/// the loading scene when it is loaded and the last display's time is over, whichever comes later.
/// </summary>
public class LoadingScreenWorker : Component
{
    public List<LoadingScreenDisplayData> displays = new();
    public float durationBeforeStartLoading = 1.0f;
    public bool isLoadingScene;
    public int currentDisplayIndex;
    public float waitTimer;
    public bool canRunTimer;
    public SceneLoadOperation? loadingScene;
    public float overallTimer;

    private bool displaysDone;

    protected override void Start()
    {
        foreach (var d in displays) d.display?.SetActive(false);
        currentDisplayIndex = 0;
        if (displays.Count > 0) displays[0].display?.SetActive(true);
        isLoadingScene = false;
        canRunTimer = displays.Count > 0;
        displaysDone = displays.Count == 0;
    }

    protected override void Update()
    {
        float delta = SceneObject.World!.Time.DeltaTime;
        if (canRunTimer)
        {
            waitTimer += delta;
            if (waitTimer >= displays[currentDisplayIndex].shownDuration) CompleteDisplay();
        }
        overallTimer += delta;
        if (overallTimer >= durationBeforeStartLoading && !isLoadingScene)
        {
            loadingScene = SceneObject.World!.LoadSceneAsync(ZEPHBuildConstants.MASTER_SCENE_NAME);
            loadingScene.AllowSceneActivation = displaysDone;
            isLoadingScene = true;
        }
    }

    private void CompleteDisplay()
    {
        waitTimer = 0f;
        if (currentDisplayIndex >= displays.Count - 1)
        {
            canRunTimer = false;
            displaysDone = true;
            if (loadingScene != null) loadingScene.AllowSceneActivation = true;
            return;
        }
        displays[currentDisplayIndex + 1].display?.SetActive(true);
        displays[currentDisplayIndex].display?.SetActive(false);
        currentDisplayIndex++;
    }
}
