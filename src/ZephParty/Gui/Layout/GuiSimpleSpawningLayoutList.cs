namespace ZephParty.Gui.Layout;

/// <summary>A spawning list of plain layout elements, for owners that need no item type of their own.</summary>
public class GuiSimpleSpawningLayoutList : GuiSpawningLayoutList<GuiLayoutElement>
{
    public new void BuildViewsIfNeeded(int zCount) => base.BuildViewsIfNeeded(zCount);
}
