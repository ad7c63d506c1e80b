using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

/// <summary>Writes every pointer event it gets into a shared log as "tag:event@frame".</summary>
sealed class Recorder : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag, IScroll
{
    public List<string> log = new();
    public string tag = "";

    void Note(string what) => log.Add($"{tag}:{what}@{runtime.Clock.frameCount}");

    public void OnPointerEnter(PointerEvent e) => Note("enter");
    public void OnPointerExit(PointerEvent e) => Note("exit");
    public void OnPointerDown(PointerEvent e) => Note("down");
    public void OnPointerUp(PointerEvent e) => Note("up");
    public void OnPointerClick(PointerEvent e) => Note("click");
    public void OnBeginDrag(PointerEvent e) => Note("begin");
    public void OnDrag(PointerEvent e) => Note("drag");
    public void OnEndDrag(PointerEvent e) => Note("end");
    public void OnScroll(PointerEvent e) => Note("scroll");
}

/// <summary>Only takes clicks, to show that every click handler on an object hears a click.</summary>
sealed class ClickCounter : Component, IPointerClick
{
    public int clicks;
    public void OnPointerClick(PointerEvent e) => clicks++;
}
