using ZephParty.Debug.Cheats;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Offers sending the quiet log by e-mail as a debug action.</summary>
public class DebugLogFileEmail : Component
{
    public SmartLogOutputContext? context;

    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_DRUX_EMAIL_LOG, EmailLog);

    public void SaveLog() => Run(zC => zC.Save());

    public void EmailLog() => Run(zC => zC.Email());

    // A full disk or a missing folder must not take the app down from a debug button: it is logged instead.
    private void Run(Action<SmartLogOutputContext> zOperation)
    {
        context = new SmartLogOutputContext(SmartLogOutputContext.eLogType.FILE_LOG);
        try
        {
            context.Live();
            zOperation(context);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogError("Debug log file could not be written: " + e.Message);
        }
        finally
        {
            context = null;
        }
    }
}
