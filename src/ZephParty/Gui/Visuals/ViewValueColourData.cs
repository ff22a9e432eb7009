/*
 * A colour entry for ViewValueSingleton, which expires by its inherited write time.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

public class ViewValueColourData : ViewValueData
{
    public Color colourValue;
}
