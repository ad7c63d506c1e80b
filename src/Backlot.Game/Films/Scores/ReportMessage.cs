namespace Backlot.Game.Films;

public enum ReportType
{
    Start = 0,
    Complete = 1,
}

/// <summary>The texts of one toast, one per line of the toast.</summary>
public sealed class ReportMessage
{
    public ReportType type;
    public string[] messages = [];
}

/// <summary>The toast panel as the report queue sees it: it shows one message at a time.</summary>
public interface IReportToast
{
    void Setup(ReportMessage message);
}
