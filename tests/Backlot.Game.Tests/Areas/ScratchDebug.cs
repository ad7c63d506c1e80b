
/*
 * Prints the point, state, position and agent of the first two roles in the first studio, every
 * half second for 20 simulated seconds, to be read by hand; nothing is asserted.
 */
namespace Backlot.Game.Tests.Areas;

public class ScratchDebug(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void Roles()
    {
        using var lot = new LivingLot(fps: 30);
        var area = lot.parts.studios[0];
        for (int i = 0; i < 40; i++)
        {
            lot.Run(0.5);
            foreach (var r in area.allRoles.Take(2))
                output.WriteLine($"t={lot.runtime.Clock.time:0.0} role {r.roleId} act={r.owner.activeInHierarchy} trig={r.currentTriggerId} st={r.currentRoleState} pos={r.transform.position} moveTo={r.moveTo} agentOn={r.agent!.enabled} dest={r.agent.hasDestination} {r.agent.destination} walk={(r.agent.walkways?.nodeCount ?? -1)}");
        }
    }
}
