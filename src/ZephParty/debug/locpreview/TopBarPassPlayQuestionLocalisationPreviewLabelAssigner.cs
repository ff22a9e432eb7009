using ZephParty.Gui.Visuals;

namespace ZephParty.Debug.Locpreview;

/// <summary>Keeps the top bar template it is given and assigns nothing.</summary>
public class TopBarPassPlayQuestionLocalisationPreviewLabelAssigner : TopBarViewInstanceComponent
{
}
