/*
 * Draws one item model as a tile and reports taps by the tile's place in its row. The row sets
 * index and then calls SetData, which hides the content for null or else fills icon, level and
 * marks and picks one of four colour styles. The tile holds no selection state: it reads
 * isSelected from the model, so a change shows only after SetData runs again.
 */
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens.ItemGrid;

/// <summary>
/// One tile of the grid: the item's icon on a background coloured by its state (selected, bought, special or
/// locked), its level once bought, and a mark when it can be bought or upgraded.
/// </summary>
public sealed class PhotostudioItemGrid : Component
{
    public int index;
    public PhotostudioItemModel? m_Model;
    public SceneObject? m_Container;
    public UiButton? m_ClickBtn;
    public UiImage? m_Icon, m_Background;
    public UiText? m_LevelText;
    public SceneObject? m_UpgradeIndicator, m_UnlockIndicator;
    public Color m_SelectedCol = Color.FromHex("FFD45A"), m_UnselectedCol = Color.FromHex("FFFFFF"), m_LockedCol = Color.FromHex("C9C2B6"),
        m_SpecialCol = Color.FromHex("8FA6FF"), m_IconSelectedCol = Color.white, m_IconUnselectedCol = Color.white, m_IconLockedCol = Color.FromHex("6E6A64");
    public readonly EngineEvent<int> onGridClick = new();

    public EngineEvent onClick => m_ClickBtn?.onClick ?? new EngineEvent();

    protected override void OnCreate()
    {
        // References already set are kept; otherwise the first child serves as the container and
        // the first button found below is used.
        m_Container ??= owner.children.Count > 0 ? owner.children[0] : null;
        m_ClickBtn ??= owner.GetComponentInChildren<UiButton>(includeInactive: true);
        // The index is read when the tap happens, so a value given after creation, or changed
        // later, is the one reported.
        m_ClickBtn?.onClick.AddListener(() => onGridClick.Invoke(index));
    }

    public void Active(bool shown) => m_Container?.SetActive(shown);

    public void SetData(PhotostudioItemModel? model)
    {
        m_Model = model;
        // Hides the container rather than the tile's own object.
        Active(model != null);
        if (model == null) return;
        if (m_Icon != null) m_Icon.sprite = GameHelper.LoadResource<Sprite>(model.iconPath);
        int level = model.level;
        if (m_LevelText != null)
        {
            m_LevelText.text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The text's parent is switched, so whatever surrounds the number disappears with it
            // at level 0.
            m_LevelText.owner.parent?.SetActive(level > 0);
        }
        // Both marks need canUnlock, and the level decides between them: 0 shows this one, 1 or
        // more the upgrade mark.
        m_UnlockIndicator?.SetActive(model.canUnlock && level <= 0);
        m_UpgradeIndicator?.SetActive(model.canUnlock && level > 0);
        // The order sets priority: a selected item looks selected even while locked, and special
        // matters only for an item that is neither selected nor bought.
        if (model.isSelected) SelectedStyle();
        else if (level > 0) UnlockedAndUnselectedStyle();
        else if (model.isSpecial) LockAndSpecialStyle();
        else LockStyle();
    }

    public void SelectedStyle() => SetStyle(m_SelectedCol, m_IconSelectedCol);
    public void UnlockedAndUnselectedStyle() => SetStyle(m_UnselectedCol, m_IconUnselectedCol);
    /// <summary>
    /// Shares the locked background; only the icon's tint sets a special item apart.
    /// </summary>
    public void LockAndSpecialStyle() => SetStyle(m_LockedCol, m_SpecialCol);
    public void LockStyle() => SetStyle(m_LockedCol, m_IconLockedCol);

    public void SetStyle(Color background, Color icon)
    {
        if (m_Background != null) m_Background.color = background;
        if (m_Icon != null) m_Icon.color = icon;
    }
}
