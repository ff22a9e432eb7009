using ZephParty.Engine.Platform;

namespace ZephParty.Harness.Setup;

/// <summary>The set-ups packaged with the app, in the set-up file's form, for the set-up screen to load.</summary>
public static class DebugServerSetupPackagedSetups
{
    public const string STANDARD_GAME_SHORT = "DebugServerSetup/StandardGameShort";
    public const string STANDARD_GAME_FULL = "DebugServerSetup/StandardGameFull";
    public const string AUTOMATION = "DebugServerSetup/AutomationSetup";

    /// <summary>The packaged set-up at the resource path, or none (logged) when it is missing or unreadable.</summary>
    public static DebugConsoleConnectivitySetupViewConfig? Load(string zResourcePath)
    {
        var asset = TextAsset.Load(zResourcePath);
        if (asset == null)
        {
            EngineLog.LogError($"Packaged in-app game set-up {zResourcePath} is missing");
            return null;
        }
        return DebugServerSetupJsonSaveAndLoad.LoadSetupFile(asset.Text);
    }
}
