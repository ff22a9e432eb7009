using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>Receives the share plug-in's answer, a result name or number, as an engine message.</summary>
public class SocialSharePluginReceiver : Component
{
    public void OnShareCompleted(string? zResult) => SocialSharePlugin.HandleShareCompleted(ParseResult(zResult));

    /// <summary>The result a name or number stands for; anything else is UNKNOWN.</summary>
    public static SocialSharePlugin.eCompletionResult ParseResult(string? zResult)
    {
        if (zResult != null
            && Enum.TryParse<SocialSharePlugin.eCompletionResult>(zResult, false, out var result)
            && Enum.IsDefined(result))
            return result;
        return SocialSharePlugin.eCompletionResult.UNKNOWN;
    }
}
