/*
 * Paints one tile from a single flag: Setup writes the hour text and picks the enabled or disabled
 * colour of each part, skipping parts that aren't set. It keeps no state, so a new time or a
 * changed choice shows only after another call.
 */
using System.Globalization;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Progression.Offline;

/// <summary>A tile offering an offline duration of <see cref="time"/> hours, lit when it can be chosen.</summary>
public sealed class OfflineIapState : Component
{
    public int time;
    public UiImage? bgImg;
    public SceneObject? selectImg;
    public UiImage? timeBgImg;
    public UiText? timeText;
    public UiText? descText;
    public Color enableBGColor = Color.white, disableBGColor = Color.white;
    public Color enableTextColor = Color.black, disableTextColor = Color.black;
    public Color timeBgEnableColor = Color.white, timeBgDisableColor = Color.white;

    public void Setup(bool enable)
    {
        // The localized text is itself the format string, and time fills its placeholder;
        // invariant culture keeps the number's form the same in each language.
        if (timeText != null) timeText.text = string.Format(CultureInfo.InvariantCulture, Localization.GetText("NewOfflineRewardHour"), time);
        selectImg?.SetActive(enable);
        if (timeBgImg != null) timeBgImg.color = enable ? timeBgEnableColor : timeBgDisableColor;
        if (descText != null) descText.color = enable ? enableTextColor : disableTextColor;
        if (bgImg != null) bgImg.color = enable ? enableBGColor : disableBGColor;
    }
}
