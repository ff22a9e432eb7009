using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Cheats;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Scenes;

/// <summary>The app-wide debug controls. The registry keeps none of them in this build, so they only sit in the
/// scene; the colour block still publishes its image.</summary>
public static class CheatSceneBuilder
{
    public static SceneObject Build(SceneObject zParent)
    {
        var cheats = zParent.CreateNewChild("Cheats");
        cheats.AddComponent<CheatCamera>();
        cheats.AddComponent<CheatColourMessageVisual>();
        cheats.AddComponent<CheatDisconnected>();
        cheats.AddComponent<CheatNoWifi>();
        cheats.AddComponent<CheatDiscoverability>();
        cheats.AddComponent<CheatForceShowOverlays>();
        cheats.AddComponent<CheatGeneric>();
        cheats.AddComponent<CheatSound>();
        cheats.AddComponent<CheatFinishPassPlay>();
        cheats.AddComponent<CheatResetPlayerProfile>();
        cheats.AddComponent<CheatProfileAvatarReset>();
        cheats.AddComponent<CheatPowerPlaySelect>();
        cheats.AddComponent<CheatSetPlayerName>();
        cheats.AddComponent<CheatSendNetworkDisconnectMessage>();
        cheats.AddComponent<CheatFinaleWrongAnswerDelay>();
        cheats.AddComponent<LinkingGameCheats>();
        cheats.AddComponent<DebugLogFileEmail>();
        return cheats;
    }
}
