namespace Backlot.Game.Staff.Audition;

/// <summary>A stranger who can turn up on a résumé: a figure template and a sex (1 male, 0 female).</summary>
public sealed class PasserbyModel
{
    public int sex;
    public string model = "";
    public string icon = "";
}
