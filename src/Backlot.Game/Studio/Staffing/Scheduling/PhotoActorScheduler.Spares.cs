using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotoActorScheduler
{
    // Rest-room role shells whose staff member left, kept inactive under the roles' parent, and the entries of staff
    // who left the rest room's lists. Every visit to the rest room would otherwise make both and throw them away.
    // The entries are made up front for a full lot's staff, so the most of them out at once, reached late in a game,
    // makes none in the middle of play.
    readonly List<SceneObject> spareShells = new(SpareRoom);
    readonly Stack<StaffIdPair> sparePairs = SparePairs();

    const int SpareRoom = 64;

    static Stack<StaffIdPair> SparePairs()
    {
        var pairs = new Stack<StaffIdPair>(SpareRoom);
        for (int i = 0; i < SpareRoom; i++) pairs.Push(new StaffIdPair(0, 0, null));
        return pairs;
    }

    /// <summary>An entry for a staff member out of its studio, walking or waiting with no role yet.</summary>
    StaffIdPair Waiting(int staffId)
    {
        if (!sparePairs.TryPop(out var pair)) return new StaffIdPair(0, staffId, null);
        (pair.roleId, pair.staffId, pair.role) = (0, staffId, null);
        return pair;
    }

    void Release(StaffIdPair pair)
    {
        pair.role = null;
        sparePairs.Push(pair);
    }

    /// <summary>
    /// A rest-room role shell, inactive, as the last child of the roles' parent: a spare one made new (its components
    /// run after every one made before, as a copy made now would), else a new copy of <see cref="roleShell"/>.
    /// </summary>
    SceneObject? TakeShell()
    {
        var parent = roles ?? owner;
        while (spareShells.Count > 0)
        {
            var shell = spareShells[^1];
            spareShells.RemoveAt(spareShells.Count - 1);
            if (shell.destroyed) continue;
            shell.SetParent(parent);
            shell.SetAsLastSibling();
            runtime.Lifecycle.Renew(shell);
            return shell;
        }
        return roleShell != null ? runtime.Resources.Copy(roleShell, parent) : null;
    }

    /// <summary>Puts a shell whose figure has left away for the next visit; anything else left in it goes with it.</summary>
    void PutBack(SceneObject shell, ISceneRole role)
    {
        shell.SetActive(false);
        role.ResetForReuse();
        var kept = role.emoPos?.owner;
        for (int i = shell.childCount - 1; i >= 0; i--)
            if (shell.GetChild(i) is var child && child != kept) child.Destroy();
        spareShells.Add(shell);
    }
}
