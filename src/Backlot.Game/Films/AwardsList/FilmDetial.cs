/*
 * Fills the card of one award from an AwardInfo and opens or closes it. SetData writes each text
 * through Set, which passes over a widget that is not wired, and turns the large numbers into
 * short text first. Active switches the owning object on or off, and the back button's listener
 * uses it to close the card.
 */
using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Films;

/// <summary>The award card of one film inside the awards list: its picture, award, crew, takings and both ratings.</summary>
public sealed class FilmDetial : Component
{
    public UiText? m_FilmNameText, m_AwardNameText, m_DirectorNameText, m_ActorText, m_BoxofficeValueText;
    public UiImage? m_FilmIcon;
    public UiText? m_CriticsRatingText, m_CriticsValueText, m_AudienceRatingText, m_AudienceValueText;
    public UiButton? m_BackBtn;

    protected override void OnCreate() => m_BackBtn?.onClick.AddListener(() => Active(false));

    public void SetData(AwardInfo info)
    {
        Set(m_FilmNameText, info.filmName);
        Set(m_AwardNameText, info.awardName);
        Set(m_DirectorNameText, info.directorName);
        Set(m_ActorText, info.actors);
        Set(m_BoxofficeValueText, info.boxOffice.ToBigNumber());
        // An empty path clears the sprite, so the card does not keep the picture of the film it
        // showed before.
        if (m_FilmIcon != null) m_FilmIcon.sprite = string.IsNullOrEmpty(info.iconPath) ? null : runtime.Resources.Load<Sprite>(info.iconPath);
        Set(m_CriticsRatingText, string.Format(CultureInfo.InvariantCulture, "{0}%", info.criticsGrade));
        Set(m_AudienceRatingText, string.Format(CultureInfo.InvariantCulture, "{0}%", info.audienceGrade));
        Set(m_CriticsValueText, info.criticsCount.ToBigNumber());
        Set(m_AudienceValueText, info.audienceScore.ToBigNumber());
    }

    static void Set(UiText? text, string value)
    {
        if (text != null) text.text = value;
    }

    public void Active(bool active) => owner.SetActive(active);
}
