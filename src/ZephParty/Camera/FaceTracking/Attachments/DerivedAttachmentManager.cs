using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Sets up and updates every attachment below it, highest priority first.</summary>
public class DerivedAttachmentManager : Component
{
    public List<DerivedAttachment> attachments = new();

    public void DoSetup()
    {
        var found = new List<DerivedAttachment>();
        SceneObject.GetComponentsInChildren(found, true);
        attachments.AddRange(found);
        // A stable sort keeps the scene order among equal priorities.
        var sorted = attachments.Select((zA, zI) => (a: zA, i: zI)).OrderBy(zP => zP, Comparer<(DerivedAttachment a, int i)>.Create(
            static (zX, zY) => { int c = DerivedAttachment.PrioritySort(zX.a, zY.a); return c != 0 ? c : zX.i.CompareTo(zY.i); })).Select(zP => zP.a).ToList();
        attachments.Clear();
        attachments.AddRange(sorted);
        foreach (var attachment in attachments) attachment?.DoSetup();
    }

    public void DoUpdate()
    {
        foreach (var attachment in attachments) attachment?.DoUpdate();
    }
}
