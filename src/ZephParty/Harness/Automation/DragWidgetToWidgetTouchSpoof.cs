using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Automation;

/// <summary>A drag from one option's widget to another's. The two are drawn from the suitable options, which
/// successive selections use up until the list is empty and refilled with every option.</summary>
public class DragWidgetToWidgetTouchSpoof : DragWidgetTouchSpoof
{
    public List<MultipleWidgetDrag> dragOptions = new();
    public bool hasMadeASelection;
    public List<int> suitableOptions = new();

    public List<int> SuitableOptions
    {
        get
        {
            if (suitableOptions.Count == 0)
                for (int i = 0; i < dragOptions.Count; i++) suitableOptions.Add(i);
            return suitableOptions;
        }
    }

    public override void StartTouch()
    {
        if (!hasMadeASelection)
        {
            if (!Loop)
            {
                Cancel();
                return;
            }
            SelectOption();
        }
        hasMadeASelection = false;
        base.StartTouch();
    }

    public virtual void SelectOption()
    {
        hasMadeASelection = false;
        SelectDrag();
    }

    /// <summary>An index pair that is not two options of the list makes no selection; so does an odd option left
    /// over with nothing for the second draw.</summary>
    public virtual void SelectDrag()
    {
        if (dragOptions.Count == 0) return;
        var indices = GetDisplayIndices(SuitableOptions);
        if (indices.Count < 2 || !IsOption(indices[0]) || !IsOption(indices[1])) return;
        var from = dragOptions[indices[0]]?.TargetWidget;
        var to = dragOptions[indices[1]]?.TargetWidget;
        TargetWidget = from;
        dragEndRelative = ConvertWidgetToScreenPoint(to) - ConvertWidgetToScreenPoint(from);
        hasMadeASelection = true;
    }

    private bool IsOption(int zIndex) => zIndex >= 0 && zIndex < dragOptions.Count;

    /// <summary>Two draws in order; a draw from an empty list gives -1.</summary>
    public virtual List<int> GetDisplayIndices(List<int> zIndices)
    {
        int first = GetRandomDisplayIndex(zIndices);
        int second = GetRandomDisplayIndex(zIndices);
        return new List<int> { first, second };
    }

    /// <summary>A random value of the list, removed from it; -1 when the list is empty.</summary>
    public virtual int GetRandomDisplayIndex(List<int> zIndices)
    {
        if (zIndices.Count == 0) return -1;
        int at = EngineRandom.Range(0, zIndices.Count);
        int value = zIndices[at];
        zIndices.RemoveAt(at);
        return value;
    }
}
