/*
 * Carries one console list to two readers: the view fills its buttons from it, and the input
 * handler looks up a tapped position in it, so both count positions alike.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The choose-console screen: the consoles of its configuration, fixed for the screen's life.</summary>
public class ChooseZoltScreenState : TransitioningGuiScreenState
{
    private readonly ChooseZoltScreenInitialConfiguration? initialConfiguration;
    private readonly IReadOnlyList<AvailableConsole> consoles;

    public ChooseZoltScreenState(ChooseZoltScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.CHOOSE_ZOLT, false)
    {
        initialConfiguration = zInitialConfiguration;
        // A missing configuration becomes an empty list, so Consoles is not null.
        consoles = zInitialConfiguration?.consoles ?? Array.Empty<AvailableConsole>();
    }

    public ChooseZoltScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public IReadOnlyList<AvailableConsole> Consoles => consoles;
}
