using ZephParty.Gui.Layout;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The list of target buttons, cloned from a template as many times as there are targets.</summary>
public abstract class AbilitySelectTargetListView<T> : GuiSpawningLayoutList<T> where T : AbilitySelectTargetButtonView
{
    public List<Engine.Gui.Widget> GetAllButtonWidgets() => Views.Select(zV => zV.ButtonWidget).Where(zW => zW != null).Select(zW => zW!).ToList();
}
