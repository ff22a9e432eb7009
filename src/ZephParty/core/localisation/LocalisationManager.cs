using ZephParty.Core.Infrastructure;

namespace ZephParty.Core.Localisation;

/// <summary>Localised text by string id for the current language.</summary>
public class LocalisationManager : SingletonBehaviour<LocalisationManager>
{
    /// <summary>The text of the id in the current language; empty for an empty id.</summary>
    public virtual string GetLocalisedText(string zStringId) => zStringId;
}
