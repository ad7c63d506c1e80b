/*
 * Selects the number text: BigNumber gets a suffix, any other value grouped whole digits.
 */
namespace Backlot.Game.Shell.Numbers;

public enum NumberType
{
    Integer = 0,
    BigNumber = 1,
}
