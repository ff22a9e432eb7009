using System.Globalization;

namespace ZephParty.Core.Localisation;

/// <summary>A dynamic label whose text has numbered slots ("{0}", "{1}" ...) filled by code.</summary>
public class SlottedDynamicLocalisedLabel : DynamicLocalisedLabel
{
    // In the order the slots were added.
    private readonly List<KeyValuePair<int, string>> slotContentMapping = new();
    public bool underlineSlotContent;

    public void SetSlotContent(int zSlotNumber, string? zContent)
    {
        var content = zContent ?? "";
        // A plain search: screens set a slot every frame, and a lambda over the slot number is garbage each time.
        int at = -1;
        for (int i = 0; i < slotContentMapping.Count && at < 0; i++)
            if (slotContentMapping[i].Key == zSlotNumber) at = i;
        if (at >= 0)
        {
            if (slotContentMapping[at].Value == content) return;
            slotContentMapping[at] = new KeyValuePair<int, string>(zSlotNumber, content);
        }
        else slotContentMapping.Add(new KeyValuePair<int, string>(zSlotNumber, content));
        RefreshText();
    }

    public void ClearSlotContent(int zSlotNumber)
    {
        slotContentMapping.RemoveAll(zEntry => zEntry.Key == zSlotNumber);
        RefreshText();
    }

    public bool ShouldUnderlineSlotContent(int zSlotNumber) => underlineSlotContent;

    public override void HandleNewLocalisedText(string zLocalisedText)
    {
        var text = zLocalisedText;
        foreach (var (slot, content) in slotContentMapping)
        {
            var filled = ShouldUnderlineSlotContent(slot)
                ? DruxRTLTextSpecialCases.UnderlineReplaceStart + content + DruxRTLTextSpecialCases.UnderlineReplaceEnd
                : content;
            text = text.Replace("{" + slot.ToString(CultureInfo.InvariantCulture) + "}", filled, StringComparison.Ordinal);
        }
        base.HandleNewLocalisedText(text);
    }
}
