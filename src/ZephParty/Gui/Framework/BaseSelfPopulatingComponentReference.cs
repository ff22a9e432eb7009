namespace ZephParty.Gui.Framework;

/// <summary>Non-generic base of the self-filling component references.</summary>
public abstract class BaseSelfPopulatingComponentReference
{
}
