using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>
/// "AwardsPanel": a row per festival with the films that won its trophies, and the award card of the film tapped.
/// The rows come from the wall of fame as the panel is made.
/// </summary>
public sealed class AwardsPanel : Panel
{
    public UiButton? m_BackBtn;
    public AwardsListController? m_AwardsController;
    public FilmDetial? m_Detial;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_AwardsController ??= owner.GetComponentInChildren<AwardsListController>(includeInactive: true);
        m_Detial ??= owner.GetComponentInChildren<FilmDetial>(includeInactive: true);
        m_AwardsController?.onFilmSelected.AddListener(OnFileSelected);
        m_Detial?.Active(false);
        closeButton ??= m_BackBtn;
        m_BackBtn?.onClick.AddListener(Close);
        m_AwardsController?.InitWithData(WallAwards.Models());
    }

    public void OnFileSelected(AwardInfo info)
    {
        if (m_Detial == null) return;
        PlaySound("ui_button_click");
        m_Detial.Active(true);
        m_Detial.SetData(info);
    }
}
