namespace Backlot.Game.Studio.Staffing;

/// <summary>The sponsor hint figure on the lot: a tap on it offers the sponsor's buff while its bubble shows.</summary>
public interface ISponsorBuffHinter
{
    void OnClickedHinter();
}
