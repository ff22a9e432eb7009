namespace ZephParty.Link.Transport.Json;

/// <summary>
/// What the JSON receiver offers each console text to: the app's handler chain, which the code that builds the
/// receiver hands in, so the transport knows no message class or handler of the app.
/// </summary>
public interface IJSONTextHandler
{
    /// <summary>Once per frame, before the frame's text (if any) is offered.</summary>
    void Update();

    /// <summary>Whether a handler took the text; a failure of the taken message's reaction reaches the caller.</summary>
    bool HandleText(string zJson);
}
