/*
 * Carries an exclusion classification and a comment, and tests the classification against a mask.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Localisation;

/// <summary>Marks a widget as exempt from a localisation audit.</summary>
public class LocalisationAuditExclusion : Component
{
    public eLocalisationAuditExclusionClassification classification = eLocalisationAuditExclusionClassification.NOT_CLASSIFIED;
    public string comment = "";

    public eLocalisationAuditExclusionClassification Classification => classification;
    public string Comment => comment;

    /// <summary>
    /// One shared bit is enough; a classification of zero matches no mask.
    /// </summary>
    public bool IsContainedInMask(eLocalisationAuditExclusionClassification zExclusionMask) => (zExclusionMask & classification) != 0;
}
