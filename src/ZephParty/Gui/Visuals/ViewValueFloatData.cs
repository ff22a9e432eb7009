/*
 * A float entry for ViewValueSingleton, which expires by its inherited write time.
 */
namespace ZephParty.Gui.Visuals;

public class ViewValueFloatData : ViewValueData
{
    public float floatValue;
}
