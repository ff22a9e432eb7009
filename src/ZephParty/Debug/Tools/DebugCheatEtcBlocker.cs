/*
 * Hides an active blocker and clears the static showFrame flag, so a value set there lasts only
 * until the next Update.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Keeps its blocker hidden every frame.</summary>
public class DebugCheatEtcBlocker : Component
{
    public static bool showFrame;
    public Widget? blocker;

    protected override void Update()
    {
        if (blocker != null && blocker.SceneObject.ActiveSelf) blocker.SceneObject.SetActive(false);
        showFrame = false;
    }
}
