/*
 * Tracks one pass of asking for permissions as a small state machine plus the list of elements
 * still to handle. A pass runs from NewQueue through QueueStarted, PopupProcessed and
 * ProcessingElement to ElementProcessed, which returns to IDLE. The setters check nothing, so the
 * caller must keep that order.
 */
using System.Text;

namespace ZephParty.Shell.Devices;

/// <summary>Where the permissions flow stands, and its queue.</summary>
public class PermissionsWorkerState
{
    public enum eState
    {
        NONE = 0,
        IDLE = 1,
        START_QUEUE = 2,
        PROCESS_NEXT_ELEMENT = 3,
        WAIT_FOR_POPUP = 5,
        WAIT_FOR_ELEMENT = 6,
    }

    private eState state = eState.IDLE;
    private PermissionsWorkerQueue? queue;

    public eState State => state;
    public PermissionsWorkerQueue? Queue => queue;

    public bool HaveQueue => queue != null;

    /// <summary>The next element: the queue's first, or none.</summary>
    public PermissionQueueElement? Next => queue != null && queue.elements.Count > 0 ? queue.elements[0] : null;

    public bool WaitingForPopup => state == eState.WAIT_FOR_POPUP;

    /// <summary>
    /// Replaces any queue already held and restarts the pass, whatever state it was in.
    /// </summary>
    public void NewQueue(List<PermissionQueueElement> zElements)
    {
        queue = new PermissionsWorkerQueue(zElements);
        state = eState.START_QUEUE;
    }

    public void QueueStarted() => state = eState.WAIT_FOR_POPUP;

    public void PopupProcessed() => state = eState.PROCESS_NEXT_ELEMENT;

    public void ProcessingElement() => state = eState.WAIT_FOR_ELEMENT;

    /// <summary>
    /// Ends the whole pass: elements still queued are dropped with the queue, so Next is null
    /// afterwards.
    /// </summary>
    public void ElementProcessed() => QueueEnded();

    public void QueueEnded()
    {
        queue = null;
        state = eState.IDLE;
    }

    /// <summary>
    /// Swaps the list but leaves the state alone, unlike NewQueue. The list is kept by reference,
    /// so RemoveElement also shortens the caller's own list.
    /// </summary>
    public void UpdateQueue(List<PermissionQueueElement> zElements)
    {
        if (queue == null) queue = new PermissionsWorkerQueue(zElements);
        else queue.elements = zElements;
    }

    /// <summary>Drops every element of the permission.</summary>
    public void RemoveElement(eAppPermissionType zPermission) => queue?.elements.RemoveAll(zE => zE.permission == zPermission);

    /// <summary>The state of the most pressing element: a settings visit before a system popup.</summary>
    public AppPermission.eState GetHighestPriorityElement()
    {
        if (queue == null || queue.elements.Count == 0) return AppPermission.eState.NONE;
        // With elements in states DENIED, NEED_APP_SETTINGS the second wins; without a
        // NEED_APP_SETTINGS the first element's state is returned.
        foreach (var e in queue.elements)
            if (e.state == AppPermission.eState.NEED_APP_SETTINGS) return e.state;
        return queue.elements[0].state;
    }

    public override string ToString()
    {
        if (queue == null) return "Queue is null";
        var text = new StringBuilder();
        text.Append("Queue length - ").Append(queue.elements.Count).Append("\n state - ").Append(state);
        foreach (var e in queue.elements) text.Append("\n queue element: ").Append(e.permission).Append(" -- ").Append(e.state);
        return text.ToString();
    }
}
