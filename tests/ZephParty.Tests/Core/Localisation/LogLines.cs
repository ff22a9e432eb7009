/*
 * Subscribes to the static engine log on construction and unsubscribes on Dispose, so a using
 * block bounds the capture; a test then queries the captured messages by ordinal prefix.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>Collects the engine log's lines while alive.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly List<string> lines = new();
    /// <summary>
    /// Kept in a field because Dispose must remove the same delegate that was added.
    /// </summary>
    private readonly Action<string, string, LogType> listener;

    public LogLines()
    {
        listener = (zMessage, _, _) => { lock (lines) lines.Add(zMessage); };
        EngineLog.MessageReceived += listener;
    }

    public List<string> Matching(string zPrefix)
    {
        lock (lines) return lines.Where(zLine => zLine.StartsWith(zPrefix, StringComparison.Ordinal)).ToList();
    }

    public void Dispose() => EngineLog.MessageReceived -= listener;
}
