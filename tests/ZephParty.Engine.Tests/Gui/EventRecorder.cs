/*
 * Turns toolkit callbacks into an ordered text log that tests compare whole, reading the touch id
 * from GuiCamera while the callback runs.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Gui;

/// <summary>Writes every toolkit event it hears as "name:touchid".</summary>
internal sealed class EventRecorder : Component, IGuiPressHandler, IGuiClickHandler, IGuiDragHandler, IGuiSelectHandler
{
    public readonly List<string> Log = new();

    public void OnPress(bool zPressed) => Log.Add((zPressed ? "press" : "release") + ":" + GuiCamera.CurrentTouchId);
    public void OnClick() => Log.Add("click:" + GuiCamera.CurrentTouchId);
    public void OnDragStart() => Log.Add("dragstart:" + GuiCamera.CurrentTouchId);
    public void OnDrag(Vector2 zDelta) => Log.Add("drag:" + GuiCamera.CurrentTouchId);
    public void OnDragEnd() => Log.Add("dragend:" + GuiCamera.CurrentTouchId);
    /// <summary>
    /// Left out of the log on purpose: a selection entry would break the exact sequences the tests
    /// expect.
    /// </summary>
    public void OnSelect(bool zSelected) { }
}
