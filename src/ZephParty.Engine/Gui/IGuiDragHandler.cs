using System.Numerics;

namespace ZephParty.Engine.Gui;

/// <summary>Told when a touch that pressed the object moves past the drag threshold, each move after that (delta in
/// screen pixels) and when it lifts.</summary>
public interface IGuiDragHandler
{
    void OnDragStart() { }
    void OnDrag(Vector2 zDelta);
    void OnDragEnd() { }
}
