using ZephParty.Gui.Visuals;

namespace ZephParty.Debug.LocPreview;

/// <summary>Keeps the top bar template it is given and assigns nothing.</summary>
public class TopBarPassPlayQuestionLocalisationPreviewLabelAssigner : TopBarViewInstanceComponent
{
}
