using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Facetracking;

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
        var sorted = attachments.Select((a, i) => (a, i)).OrderBy(p => p, Comparer<(DerivedAttachment a, int i)>.Create(
            static (x, y) => { int c = DerivedAttachment.PrioritySort(x.a, y.a); return c != 0 ? c : x.i.CompareTo(y.i); })).Select(p => p.a).ToList();
        attachments.Clear();
        attachments.AddRange(sorted);
        foreach (var attachment in attachments) attachment?.DoSetup();
    }

    public void DoUpdate()
    {
        foreach (var attachment in attachments) attachment?.DoUpdate();
    }
}
