using ZephParty.Gui.Layout;

namespace ZephParty.Activities.Powerplayselect;

/// <summary>The list of target buttons, cloned from a template as many times as there are targets.</summary>
public abstract class AbilitySelectTargetListView<T> : GuiSpawningLayoutList<T> where T : AbilitySelectTargetButtonView
{
    public List<Engine.Gui.Widget> GetAllButtonWidgets() => Views.Select(v => v.ButtonWidget).Where(w => w != null).Select(w => w!).ToList();
}
