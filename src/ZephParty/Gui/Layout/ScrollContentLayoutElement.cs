namespace ZephParty.Gui.Layout;

/// <summary>The element type of a swipe scroll view's content list; a widget element in every other way.</summary>
public class ScrollContentLayoutElement : WidgetLayoutElement
{
}
