using ZephParty.Core.Logging;
using ZephParty.Link.Transport.Json;

namespace ZephParty.Link.Transport;

/// <summary>
/// The receiving end of console messages: while the link is connected a text is offered to the handler chain the
/// app hands in (it raises the handlers' events itself). Main thread.
/// </summary>
public class JSONReceive
{
    private readonly IJSONTextHandler m_handler;

    /// <summary>zHandler: the app's handler chain; zIsLinkConnected: whether the link is connected.</summary>
    public JSONReceive(IJSONTextHandler zHandler, Func<bool> zIsLinkConnected)
    {
        m_handler = zHandler;
        IsLinkConnected = zIsLinkConnected;
    }

    /// <summary>Whether the link is connected; texts are handled only then.</summary>
    public Func<bool> IsLinkConnected { get; set; }

    public IJSONTextHandler Handler => m_handler;

    /// <summary>The chain's per-frame step.</summary>
    public virtual void Update() => m_handler.Update();

    /// <summary>
    /// Offers one text and returns whether a handler took it. Not connected: the text is dropped. A handler that
    /// fails on the message costs only that message.
    /// </summary>
    public bool HandleJSON(string zJsonStr)
    {
        if (!IsLinkConnected())
        {
            return false;
        }
        try
        {
            return m_handler.HandleText(zJsonStr);
        }
        catch (Exception e)
        {
            Dbg.LogError("JSONReceive: handling a console message failed, message dropped: " + e.Message);
            return false;
        }
    }
}
