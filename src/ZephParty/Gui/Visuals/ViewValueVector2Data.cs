/*
 * A two-component entry for ViewValueSingleton, which expires by its inherited write time.
 */
using System.Numerics;

namespace ZephParty.Gui.Visuals;

public class ViewValueVector2Data : ViewValueData
{
    public Vector2 vector2Value;
}
