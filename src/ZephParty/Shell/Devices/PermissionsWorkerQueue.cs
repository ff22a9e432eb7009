namespace ZephParty.Shell.Devices;

/// <summary>The permissions still to be asked for, the next one first.</summary>
public class PermissionsWorkerQueue
{
    public List<PermissionQueueElement> elements;

    public PermissionsWorkerQueue(List<PermissionQueueElement> zElements) => elements = zElements;

    public void Add(PermissionQueueElement zElement) => elements.Add(zElement);

    public void RemoveFirst()
    {
        if (elements.Count > 0) elements.RemoveAt(0);
    }
}
