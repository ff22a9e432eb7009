using ZephParty.Core.Hub;

namespace ZephParty.Debug;

/// <summary>Switches the app's language to a language-and-region text such as "fr-CA".</summary>
public sealed class DebugSetLocalisationRequest : DebugRequest
{
    public DebugSetLocalisationRequest(string zLanguageAndRegion) { LanguageAndRegion = zLanguageAndRegion; }

    public string LanguageAndRegion { get; set; }

    /// <summary>The same as <see cref="LanguageAndRegion"/>.</summary>
    public string LocaleCode => LanguageAndRegion;

    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
