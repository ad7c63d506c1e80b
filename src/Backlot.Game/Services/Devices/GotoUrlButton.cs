using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Devices;

/// <summary>A button that opens a web address.</summary>
public sealed class GotoUrlButton : SimpleButton
{
    public string url = "";

    protected override void OnClick()
    {
        if (url.Length > 0) WebAddress.Open(url);
    }
}
