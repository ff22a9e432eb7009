using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>A part of the head rig whose position, rotation or scale is derived from landmark markers each frame.</summary>
public abstract class DerivedAttachment : Component
{
    public int orderPriority;

    public abstract void DoSetup();

    public abstract void DoUpdate();

    /// <summary>Highest priority first; a missing attachment after a present one.</summary>
    public static int PrioritySort(DerivedAttachment? zA, DerivedAttachment? zB)
    {
        if (zA == null) return zB == null ? 0 : 1;
        if (zB == null) return -1;
        return zB.orderPriority.CompareTo(zA.orderPriority);
    }
}
