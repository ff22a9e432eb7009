using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Base of the small components beside a top bar instance that configure its clone.</summary>
public class TopBarViewInstanceComponent : Component
{
    public TopBarViewTemplate? topBarView;

    public virtual void BeforeFirstRefresh(TopBarViewTemplate? zTemplate) => topBarView = zTemplate;
}
