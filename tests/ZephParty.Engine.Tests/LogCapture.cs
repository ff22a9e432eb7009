/*
 * Subscribes to the static EngineLog event when constructed and leaves it on Dispose, so keep it
 * in a using block.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests;

/// <summary>Collects engine log lines while alive.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<(string Message, LogType Type)> Lines = new();

    public LogCapture() { EngineLog.MessageReceived += OnMessage; }

    private void OnMessage(string zMessage, string zStack, LogType zType)
    {
        // The list is its own lock; a test that reads it directly can take the same one.
        lock (Lines) Lines.Add((zMessage, zType));
    }

    public bool Has(LogType zType, string zFragment) => Lines.Any(zL => zL.Type == zType && zL.Message.Contains(zFragment));

    public void Dispose() => EngineLog.MessageReceived -= OnMessage;
}
