/*
 * Shows one staff member as a portrait tile and reports presses on it. SetData keeps the record
 * and takes colour and portrait from isUnlocked as it stands at that moment, so a later hire
 * appears after the next SetData. A press sends the tile itself through onClickListener, and the
 * receiver reads model to learn who it shows.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Hiring;

/// <summary>One portrait tile of the book: in colour on the collected background once hired, grey otherwise.</summary>
public sealed class StaffCollectionGrid : Component
{
    public readonly StaffCollectionGridEvent onClickListener = new();
    public UiShape? m_Background;
    public UiImage? m_Icon;
    public UiButton? m_Btn;
    public Color m_CollectedCol = Color.white, m_NotCollectedCol = Color.white;
    StaffModel? m_Model;

    public StaffModel? model => m_Model;

    protected override void OnCreate() => m_Btn?.onClick.AddListener(() => onClickListener.Invoke(this));

    /// <summary>Shown exactly when a staff record is given.</summary>
    public void SetData(StaffModel? staff)
    {
        m_Model = staff;
        owner.SetActive(staff != null);
        if (staff == null) return;
        // Alpha is forced to 1, so a colour configured with zero alpha still paints a visible
        // background.
        m_CollectedCol = m_CollectedCol with { a = 1 };
        m_NotCollectedCol = m_NotCollectedCol with { a = 1 };
        if (m_Background != null) m_Background.color = staff.isUnlocked ? m_CollectedCol : m_NotCollectedCol;
        // The locked path is iconPath plus "_Gray"; if no sprite loads from it, the coloured
        // portrait stands in.
        if (m_Icon != null)
            m_Icon.sprite = runtime.Resources.Load<Sprite>(staff.isUnlocked ? staff.iconPath : staff.lockedIconPath)
                ?? runtime.Resources.Load<Sprite>(staff.iconPath);
    }
}

/// <summary>A portrait tile was pressed; carries the tile.</summary>
public sealed class StaffCollectionGridEvent
{
    readonly EngineEvent<StaffCollectionGrid> listeners = new();

    public void AddListener(Action<StaffCollectionGrid> listener) => listeners.AddListener(listener);
    public void RemoveAllListeners() => listeners.RemoveAllListeners();
    public void Invoke(StaffCollectionGrid grid) => listeners.Invoke(grid);
}
