namespace ZephParty.Engine.Platform;

/// <summary>What the app may ask of its host: end, go to the background, open a web page.</summary>
public interface IAppControl
{
    /// <summary>Ends the app after the current frame.</summary>
    void Quit();

    /// <summary>Sends the app to the background (minimises the window on desktop).</summary>
    void MoveToBackground();

    /// <summary>Opens an http or https address in the system browser; anything else is refused with a log line.</summary>
    void OpenUrl(string zUrl);
}
