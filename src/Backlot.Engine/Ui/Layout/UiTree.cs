namespace Backlot.Engine.Ui;

/// <summary>What a rectangle inherits from the groups above it.</summary>
public static class UiTree
{
    /// <summary>The alpha that the canvas groups from <paramref name="r"/> up give its children.</summary>
    public static float InheritedAlpha(UiRect? r)
    {
        float a = 1f;
        for (; r != null; r = r.parentRect)
        {
            if (r.group is not { isActiveAndEnabled: true } g) continue;
            a *= g.alpha;
            if (g.ignoreParentGroups) break;
        }
        return a;
    }

    /// <summary>Whether a transform above <paramref name="r"/> has its scale in motion.</summary>
    public static bool ScaleInMotion(UiRect r)
    {
        for (var o = r.owner.parent; o != null; o = o.parent)
            if (o.transform.scaleInMotion) return true;
        return false;
    }

    /// <summary>Whether the groups from <paramref name="r"/> up let controls below be used.</summary>
    public static bool Interactable(UiRect? r)
    {
        for (; r != null; r = r.parentRect)
        {
            if (r.group is not { isActiveAndEnabled: true } g) continue;
            if (!g.interactable) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Whether the groups from <paramref name="r"/> up let the pointer hit what is below.</summary>
    public static bool BlocksRaycasts(UiRect? r)
    {
        for (; r != null; r = r.parentRect)
        {
            if (r.group is not { isActiveAndEnabled: true } g) continue;
            if (!g.blocksRaycasts) return false;
            if (g.ignoreParentGroups) break;
        }
        return true;
    }
}
