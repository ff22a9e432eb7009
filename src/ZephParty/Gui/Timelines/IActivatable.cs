namespace ZephParty.Gui.Timelines;

/// <summary>A component a sequence can switch on and off as a whole.</summary>
public interface IActivatable
{
    void Activate();

    void Deactivate();
}
