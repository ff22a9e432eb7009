using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Automation;

/// <summary>Seam: what the category spoof needs of the category screen's door button list, its door widgets; the
/// list view implements it once the category screen exists.</summary>
public interface ICategorySelectDoorButtonList
{
    IReadOnlyList<Widget> Widgets { get; }
}
