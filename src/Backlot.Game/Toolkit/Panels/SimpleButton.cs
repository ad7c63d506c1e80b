using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>Binds the click of the button on its object to <see cref="OnClick"/>, so a subclass says only what a click does.</summary>
public abstract class SimpleButton : Component
{
    public UiButton? button;

    protected override void OnCreate()
    {
        button = GetComponent<UiButton>();
        button?.onClick.AddListener(OnClick);
    }

    protected abstract void OnClick();
}

/// <summary>Opens the named panel without callbacks (an open one is reopened).</summary>
public sealed class OpenPanelButton : SimpleButton
{
    public string? panelName;

    protected override void OnClick()
    {
        if (!string.IsNullOrEmpty(panelName)) Panel.Open(panelName);
    }
}

/// <summary>Closes the named panel.</summary>
public sealed class ClosePanelButton : SimpleButton
{
    public string? panelName;

    protected override void OnClick()
    {
        if (!string.IsNullOrEmpty(panelName)) Panel.Close(panelName);
    }
}

/// <summary>Ends the innermost panel that holds the button: cancels it (reporting "Cancel"), or only closes it.</summary>
public sealed class PanelCloseButton : SimpleButton
{
    public bool closeOnly;

    protected override void OnClick()
    {
        if (owner.GetComponentInParent<Panel>() is not { } panel) return;
        if (closeOnly) panel.Close();
        else panel.Cancel();
    }
}
