using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Panels;

/// <summary>A question with two buttons: the caller's callback hears "Yes" or "Cancel", then the close.</summary>
public class YesOrNoPanel : Panel
{
    public UiText? title;
    public UiText? question;
    public UiButton? yesButton;
    public UiText? yesBtnText;
    public UiButton? noButton;
    public UiText? noBtnText;

    protected override void OnCreate()
    {
        base.OnCreate();
        yesButton?.onClick.AddListener(Yes);
        noButton?.onClick.AddListener(Cancel);
    }

    public void Yes()
    {
        if (isClosing) return;
        OnClick("Yes");
        Close();
    }
}
