using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Inputs;

/// <summary>Makes every character typed into the text field on its object lower case, under the current culture's rules.</summary>
public sealed class LowerCaseInput : Component
{
    public UiInputField? input;

    protected override void OnCreate()
    {
        input = GetComponent<UiInputField>();
        if (input != null) input.onValidateInput = static (_, _, c) => char.ToLower(c, CultureInfo.CurrentCulture);
    }
}

/// <summary>Makes every character typed into the text field on its object upper case, under the current culture's rules.</summary>
public sealed class UpperCaseInput : Component
{
    public UiInputField? input;

    protected override void OnCreate()
    {
        input = GetComponent<UiInputField>();
        if (input != null) input.onValidateInput = static (_, _, c) => char.ToUpper(c, CultureInfo.CurrentCulture);
    }
}
