namespace ZephParty.Harness.Setup;

/// <summary>Loads a packaged set-up; with preserveSkipButtons the screen keeps its two skip options.</summary>
public class DebugServerSetupStandardGameButton : DebugServerSetupButton
{
    public string? fileToLoad;
    public bool preserveSkipButtons = true;

    public override void OnClicked()
    {
        var loaded = DebugServerSetupJsonSaveAndLoad.LoadSetupFile(fileToLoad);
        if (loaded != null) setupView?.ResetSetupConfig(loaded, preserveSkipButtons);
    }
}
