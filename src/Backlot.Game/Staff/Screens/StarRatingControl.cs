using Backlot.Engine.Scenes;

namespace Backlot.Game.Staff.Screens;

/// <summary>A row of stars that grows on demand: copies of its first child are added when more are shown than it has.</summary>
public sealed class StarRatingControl : Component
{
    public SceneObject? m_Star;
    public int rating = 1;
    readonly List<SceneObject> stars = [];

    List<SceneObject> Stars()
    {
        if (stars.Count > 0) return stars;
        m_Star ??= owner.childCount > 0 ? owner.GetChild(0) : null;
        if (m_Star != null) stars.Add(m_Star);
        return stars;
    }

    public void Rating(int n)
    {
        if (n == rating) return;
        var list = Stars();
        while (list.Count < n && m_Star != null)
        {
            var copy = runtime.Resources.Copy(m_Star, owner);
            if (copy == null) break;
            list.Add(copy);
        }
        for (int i = 0; i < list.Count; i++) list[i].SetActive(i < n);
        rating = n;
    }

    public void Active(bool on) => owner.SetActive(on);
}
