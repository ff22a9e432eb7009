using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Shows one object of a set at a time; the back key moves on to the next.</summary>
public class GormAndroidToggleWithBackButton : Component
{
    public SceneObject?[] toggledObjects = Array.Empty<SceneObject?>();
    public int currentShowingIndex;

    protected override void Start()
    {
        base.Start();
        ShowCurrent();
    }

    protected override void Update()
    {
        base.Update();
        if (toggledObjects.Length == 0 || World?.Input.GetKeyDown(KeyCode.Escape) != true) return;
        currentShowingIndex = (currentShowingIndex + 1) % toggledObjects.Length;
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        for (int i = 0; i < toggledObjects.Length; i++) toggledObjects[i]?.SetActive(i == currentShowingIndex);
    }
}
