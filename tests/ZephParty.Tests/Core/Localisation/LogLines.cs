using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>Collects the engine log's lines while alive.</summary>
internal sealed class LogLines : IDisposable
{
    private readonly List<string> m_lines = new();
    private readonly Action<string, string, LogType> m_listener;

    public LogLines()
    {
        m_listener = (zMessage, _, _) => { lock (m_lines) m_lines.Add(zMessage); };
        EngineLog.MessageReceived += m_listener;
    }

    public List<string> Matching(string zPrefix)
    {
        lock (m_lines) return m_lines.Where(zLine => zLine.StartsWith(zPrefix, StringComparison.Ordinal)).ToList();
    }

    public void Dispose() => EngineLog.MessageReceived -= m_listener;
}
