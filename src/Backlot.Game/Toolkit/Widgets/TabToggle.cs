using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A toggle that shows its pages while on and hides them while off, and cannot be clicked off while on.</summary>
public sealed class TabToggle : Component
{
    public SceneObject[] contents = [];
    UiToggle? toggle;

    protected override void OnCreate() => toggle = owner.GetComponent<UiToggle>();

    protected override void OnFirstFrame()
    {
        if (toggle == null) return;
        Show(toggle.isOn);
        toggle.onValueChanged.AddListener(Show);
    }

    void Show(bool on)
    {
        toggle!.interactable = !on;
        for (int i = 0; i < contents.Length; i++) contents[i].SetActive(on);
    }
}
