using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff;

namespace Backlot.Game.Studio.Screens;

/// <summary>A row of skill icons: as many as it has images; a None skill and the images left over are hidden.</summary>
public sealed class PhotostudioPanel_SkillDisplay : Component
{
    public List<UiImage> m_Images = [];

    protected override void OnCreate()
    {
        if (m_Images.Count == 0) owner.GetComponentsInChildren(m_Images, includeInactive: true);
    }

    public void SetSkills(List<SkillModel>? skills)
    {
        for (int i = 0; i < m_Images.Count; i++)
        {
            var image = m_Images[i];
            if (skills != null && i < skills.Count && skills[i].skillType != SkillType.None)
            {
                image.sprite = skills[i].GetIcon();
                image.owner.SetActive(true);
            }
            else image.owner.SetActive(false);
        }
    }
}
