namespace Backlot.Content.People;

/// <summary>
/// The joints of a figure as paths below its root, the names clips key. A figure faces +z with its right hand
/// towards +x; a joint turned by negative x swings its limb forward.
/// </summary>
public static class FigureBones
{
    /// <summary>Carries the whole body: clips move it to bob, jump and sit, whatever the figure's height.</summary>
    public const string Body = "Body";
    public const string Hips = Body + "/Hips";
    public const string Spine = Hips + "/Spine";
    public const string Chest = Spine + "/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string BrowL = Head + "/BrowL";
    public const string BrowR = Head + "/BrowR";
    public const string Mouth = Head + "/Mouth";
    public const string ArmL = Chest + "/ArmL";
    public const string ForearmL = ArmL + "/ForearmL";
    public const string HandL = ForearmL + "/HandL";
    public const string ArmR = Chest + "/ArmR";
    public const string ForearmR = ArmR + "/ForearmR";
    public const string HandR = ForearmR + "/HandR";
    public const string Megaphone = HandR + "/Megaphone";
    public const string Broom = HandR + "/Broom";
    public const string LegL = Hips + "/LegL";
    public const string ShinL = LegL + "/ShinL";
    public const string FootL = ShinL + "/FootL";
    public const string LegR = Hips + "/LegR";
    public const string ShinR = LegR + "/ShinR";
    public const string FootR = ShinR + "/FootR";
}
