using ZephParty.Core.Hub;

namespace ZephParty.Debug;

/// <summary>Seam: switches the language to a language-and-region code; localisation carries it out.</summary>
public sealed class DebugSetLocalisationRequest : DebugRequest
{
    public DebugSetLocalisationRequest(string zLocaleCode) { LocaleCode = zLocaleCode; }

    public string LocaleCode { get; }

    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
