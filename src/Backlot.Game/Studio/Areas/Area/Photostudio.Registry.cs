/*
 * Keeps the area's registries of points, decorative points and roles by id, and puts roles into
 * and out of them. The dictionaries are created on the first write through the private properties,
 * while lookups read the nullable fields and answer with a default when nothing is there. Methods
 * ending in BySeq take an index into allRoles, prepare or hide that role's object, and hand over
 * to AddRole and RemoveRole, which work by role id.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Photostudio
{
    /// <summary>
    /// Writers go through these properties; plain lookups use the fields, so asking for an id does
    /// not create a dictionary.
    /// </summary>
    Dictionary<int, Stuff> stuffs => stuffById ??= new();
    Dictionary<int, FakeStuff> fakeStuffs => fakeStuffById ??= new();
    Dictionary<int, Role> roles => roleById ??= new();

    public void RegistStuff(Stuff stuff) => stuffs[stuff.stuffId] = stuff;

    public void RegistStuff(FakeStuff stuff)
    {
        // A repeated id is only logged: the newer decorative point replaces the older one.
        if (fakeStuffs.ContainsKey(stuff.stuffId)) Log.Info("add stuff which already registed, StuffId:" + Text(stuff.stuffId));
        fakeStuffs[stuff.stuffId] = stuff;
    }

    public Stuff? GetStuff(int stuffId) => stuffById != null && stuffById.TryGetValue(stuffId, out var s) ? s : null;

    public FakeStuff? GetFakeStuff(int stuffId) => fakeStuffById != null && fakeStuffById.TryGetValue(stuffId, out var s) ? s : null;

    public Role? GetRole(int roleId) => roleById != null && roleById.TryGetValue(roleId, out var r) ? r : null;

    /// <summary>Registers the role and sends it onto its first point; a point the area does not hold leaves it idle.</summary>
    public void AddRole(Role role, int initStuffId)
    {
        role.photostudio ??= this;
        // Roles made elsewhere (rest-room shells) walk this area's ways too.
        if (role.agent != null) role.agent.walkways ??= walkways;
        // Registered before it is sent, so lookups by role id made during the send already find
        // it.
        roles[role.roleId] = role;
        if (GetStuff(initStuffId) is { } stuff)
        {
            stuff.PrepareTrigger();
            // Not taken by a firing: the first seat, as when a role goes on to a point.
            role.currentTriggeredRoleSeq = 0;
            role.TriggerOn(initStuffId);
        }
        else Log.Info("尝试将角色初始化至不存在的行为, StuffId:" + Text(initStuffId));
    }

    public void RemoveRole(int roleId)
    {
        // The role leaves the registry first, so searches by id or point no longer meet it while
        // TriggerOn(0) lets go of its point. An unknown id does nothing, which makes repeated
        // removal harmless.
        if (!roles.Remove(roleId, out var role)) return;
        role.TriggerOn(0);
    }

    public void AddWalkOnRole(Role role, int initStuffId) => AddRole(role, initStuffId);

    public void RemoveWalkOnRole(int roleId) => RemoveRole(roleId);

    void ISceneArea.AddWalkOnRole(ISceneRole role, int initStuffId)
    {
        if (role is Role r) AddWalkOnRole(r, initStuffId);
        else Log.Error("Not a scene role: " + role.owner.name);
    }

    public void AddRoleBySeq(int roleSeq, bool showPar)
    {
        if (roleSeq < 0 || roleSeq >= allRoles.Count) return;
        var role = allRoles[roleSeq];
        // The start values and the active state are set before AddRole, since that call already
        // sends the role to its first point. Lists shorter than allRoles give 0 through At.
        role.roleValA = At(allRoleStartValA, roleSeq);
        role.roleValB = At(allRoleStartValB, roleSeq);
        role.owner.SetActive(true);
        AddRole(role, At(allRoleResetToStuffs, roleSeq));
        if (showPar) Puff(role.transform.position);
    }

    public void RemoveRoleBySeq(int roleSeq)
    {
        if (roleSeq < 0 || roleSeq >= allRoles.Count) return;
        var role = allRoles[roleSeq];
        // Released from its point before its object is hidden.
        RemoveRole(role.roleId);
        role.owner.SetActive(false);
    }

    public void ResetRolePose(int roleSeq)
    {
        // Needs both a role and a saved pose at this index; with 4 roles and 3 poses, index 3 is
        // left as it stands.
        if (roleSeq < 0 || roleSeq >= allRoles.Count || roleSeq >= rolePoses.Count) return;
        var role = allRoles[roleSeq];
        role.transform.position = rolePoses[roleSeq].position;
        role.transform.rotation = rolePoses[roleSeq].rotation;
        role.ResetRoleModel();
    }

    /// <summary>
    /// An unregistered role gives int.MinValue rather than 0, because 0 already means registered
    /// but on no point.
    /// </summary>
    public int GetRoleCurrentTrigger(int roleId) => GetRole(roleId)?.currentTriggerId ?? int.MinValue;

    public int GetRoleCurrentState(int roleId) => GetRole(roleId)?.currentRoleState ?? int.MaxValue;

    public void SetRoleCurrentState(int roleId, int newState) => GetRole(roleId)?.SetRoleState(newState);

    public void SetRoleTriggeredSeq(int roleId, int seq)
    {
        if (GetRole(roleId) is { } role) role.currentTriggeredRoleSeq = seq;
    }

    /// <summary>
    /// 0, no point, when the role has no begin entry; SendOthersHome relies on this to leave such a
    /// role idle.
    /// </summary>
    public int GetRoleBeginStuffId(int roleId) =>
        roleIdToBeginStuffId != null && roleIdToBeginStuffId.TryGetValue(roleId, out int id) ? id : 0;

    /// <summary>Role ids are unique within an area: entering one twice is a set-up error, and the first entry stays.</summary>
    public void AddRoleBeginStuffId(int roleId, int stuffId)
    {
        roleIdToBeginStuffId ??= new();
        if (!roleIdToBeginStuffId.TryAdd(roleId, stuffId)) Log.Error("Role id " + Text(roleId) + " has a begin point already in " + owner.name);
    }

    public void ShowEmoticonOnRole(int roleId, int stuffId) => GetRole(roleId)?.ShowEmoticon(AnimNames.Of(runtime, stuffId));

    /// <summary>
    /// The index is clamped into the list: with 3 ids, a currentStateSeq of 5 gives the last one.
    /// An empty list gives 0.
    /// </summary>
    public int GetCurrentStateId() =>
        allStateIds.Count == 0 ? 0 : allStateIds[Math.Clamp(currentStateSeq, 0, allStateIds.Count - 1)];

    public Vector3? SeatPosition(int seat) => seat >= 0 && seat < allRoles.Count ? allRoles[seat].transform.position : null;

    /// <summary>
    /// The destroyed flag is tested as well, since the reference can outlive the figure.
    /// </summary>
    public Vector3? DirectorPosition => directorAnim != null && !directorAnim.destroyed ? directorAnim.transform.position : null;

    /// <summary>A puff where a character shows up or vanishes.</summary>
    public void Puff(Vector3 at) => NewRoleParPool.Show(runtime, at);

    /// <summary>
    /// Set-up lists may be shorter than allRoles; a missing entry counts as 0.
    /// </summary>
    static int At(List<int> list, int index) => index >= 0 && index < list.Count ? list[index] : 0;

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
