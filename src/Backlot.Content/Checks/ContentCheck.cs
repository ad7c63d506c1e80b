namespace Backlot.Content.Checks;

/// <summary>One thing wrong with the content, and where it is.</summary>
public sealed record ContentFault(string check, string place, string message)
{
    public override string ToString() => $"{check}: {place}: {message}";
}

/// <summary>A named rule over the content that reports every fault it finds.</summary>
public interface IContentCheck
{
    string name { get; }
    void Run(List<ContentFault> faults);
}

/// <summary>Opens all the content and names each fault with its place. Later rules join <see cref="checks"/>.</summary>
public static class ContentCheck
{
    public static IReadOnlyList<IContentCheck> checks { get; } =
    [
        new LanguageCheck(),
        new Templates.Toolkit.PanelCheck(),
        new Kit.KitCheck(),
        new Tables.Scripts.ScriptCheck(),
        new UpgradeTableCheck(),
        new StudioTableCheck(),
        new StaffCheck(),
        new StartUpCheck(),
        new PacingCheck(),
        new Tables.Missions.MissionCheck(),
        new LotControlsCheck(),
        new Screens.Studio.StudioScreensCheck(),
        new Tables.Awards.AwardTableCheck(),
        new LotLifeCheck(),
        new StaffWalkCheck(),
    ];

    public static List<ContentFault> Run() => Run(checks);

    public static List<ContentFault> Run(IEnumerable<IContentCheck> some)
    {
        var faults = new List<ContentFault>();
        foreach (var check in some) check.Run(faults);
        return faults;
    }
}
