/*
 * Shows a rarity number as a colour and a localized name. Setting a new rarity and the first frame
 * both lead to UpdateUI, which reads the colour table and the text key built from the number.
 */
using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Progression.Rewards;

/// <summary>A rarity badge: the rarity's colour on its background and star, and its name.</summary>
public sealed class RarityTag : Component
{
    public UiImage? bg;
    public UiImage? star;
    public UiText? text;
    int rarityValue;

    public int rarity
    {
        get => rarityValue;
        set
        {
            if (rarityValue == value) return;
            rarityValue = value;
            UpdateUI();
        }
    }

    /// <summary>
    /// Draws the starting rarity 0, which the setter skips as unchanged.
    /// </summary>
    protected override void OnFirstFrame() => UpdateUI();

    public void UpdateUI()
    {
        var colours = DataManager.instance?.rarityColors;
        // A rarity outside the table keeps the colours already shown, while its name is still
        // looked up, 7 as "Rarity7".
        if (colours != null && rarityValue >= 0 && rarityValue < colours.Length)
        {
            if (bg != null) bg.color = colours[rarityValue];
            if (star != null) star.color = colours[rarityValue];
        }
        if (text != null) text.text = Localization.GetText("Rarity" + rarityValue.ToString(CultureInfo.InvariantCulture));
    }
}
