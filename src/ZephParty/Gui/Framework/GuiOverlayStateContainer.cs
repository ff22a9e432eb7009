using System.Collections.ObjectModel;

namespace ZephParty.Gui.Framework;

/// <summary>The open overlays of the GUI state, in the order they were added.</summary>
public class GuiOverlayStateContainer : IWritableGuiOverlayStateContainer
{
    private readonly List<GuiOverlayState> overlays = new();
    private ReadOnlyCollection<GuiOverlayState> readOnlyOverlays;

    public GuiOverlayStateContainer()
    {
        readOnlyOverlays = overlays.AsReadOnly();
    }

    /// <summary>Rebuilt after every change, so a holder of an old view keeps what it saw.</summary>
    public IReadOnlyList<GuiOverlayState> Overlays => readOnlyOverlays;

    public void AddOverlayState(GuiOverlayState zNewOverlayState)
    {
        overlays.Add(zNewOverlayState);
        Rebuild();
    }

    public void RemoveOverlayStatesOfType(eGuiOverlayType zOverlayType)
    {
        overlays.RemoveAll(zO => zO.OverlayType == zOverlayType);
        Rebuild();
    }

    public GuiOverlayState? GetOverlayState(eGuiOverlayType zOverlayType)
    {
        foreach (var o in overlays)
            if (o.OverlayType == zOverlayType) return o;
        return null;
    }

    public bool DoesOverlayStateExist(eGuiOverlayType zOverlayType) => GetOverlayState(zOverlayType) != null;

    /// <summary>Open means present and not leaving: phases NONE, TRANSITIONING_IN and IN, or a state without phase.</summary>
    public bool IsOverlayOpen(eGuiOverlayType zOverlayType)
    {
        var state = GetOverlayState(zOverlayType);
        if (state == null) return false;
        if (state is not TransitioningGuiOverlayState t) return true;
        var type = TransitionPhaseEnum.GetTransitionType(t.TransitionPhase);
        return type == eTransitionType.IN || type == eTransitionType.NONE;
    }

    public bool AreAnyOverlayCurrentlyTransition()
    {
        foreach (var o in overlays)
            if (o is TransitioningGuiOverlayState { IsMidTransition: true }) return true;
        return false;
    }

    private void Rebuild()
    {
        readOnlyOverlays = new List<GuiOverlayState>(overlays).AsReadOnly();
    }
}
