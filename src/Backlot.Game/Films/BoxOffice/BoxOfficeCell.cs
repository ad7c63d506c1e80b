/*
 * Draws one BoxOfficeInfo in a list row. Setup also writes to the record, whose lastDisplayProfit
 * tells the next binding where to count from.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Films;

/// <summary>One earning film: its name, weeks left, and the takings so far, counting up from what it last showed.</summary>
public sealed class BoxOfficeCell : Component
{
    public UiText? m_FilmName, m_Week, m_Profit;

    public void Setup(BoxOfficeInfo info)
    {
        if (m_FilmName != null) m_FilmName.text = FilmTitles.Current(info.filmName);
        if (m_Week != null) m_Week.text = string.Format(GameHelper.GetLocalization("Weeks"), info.weekRemain);
        if (m_Profit != null)
        {
            // The cast drops the fraction, so a record last shown at 0 or 0.6 gets its takings
            // written at once, without counting up.
            if ((long)info.lastDisplayProfit != 0)
            {
                var text = m_Profit;
                Tweens.Value((float)info.lastDisplayProfit, (float)info.cumulativeProfit, 0.5f, v => text.text = ((double)v).ToBigNumber(), owner);
            }
            else m_Profit.text = info.cumulativeProfit.ToBigNumber();
        }
        // Kept on the record rather than the cell, so a row reused for another film counts from
        // that film's own figure.
        info.lastDisplayProfit = info.cumulativeProfit;
    }
}
