using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Studio.Cycle;

namespace Backlot.TestScenes.Awards;

/// <summary>The scene's board: picks a studio and announces its film starts and finishes.</summary>
public sealed class BoxOfficeBoard : Component
{
    public UiText? studioText;
    int index;

    static PhotoStudioItemDataManager? studios => PhotoStudioItemDataManager.instance;

    protected override void OnFirstFrame() => Show();

    StudioConfig? current
    {
        get
        {
            if (studios is not { } s) return null;
            var list = s.studioConfigs.Select(c => s.GetConfigData(c.configName)).OfType<StudioConfig>().ToList();
            return list.Count == 0 ? null : list[index % list.Count];
        }
    }

    public void NextStudio()
    {
        index++;
        Show();
    }

    void Show()
    {
        if (studioText != null) studioText.text = current?.configName ?? "no studio";
    }

    public void Start()
    {
        if (current is { } c) studios?.RaiseStudioStart(c);
    }

    public void Complete()
    {
        if (current is not { } c) return;
        studios?.RaiseStudioComplete(c);
        // The report manager queues only start toasts; the finished kind, whose spark flies to the button, is queued here.
        if (ReportManager.instance is { } reports)
            reports.m_MessageQueue.Enqueue(new ReportMessage { type = ReportType.Complete, messages = [reports.GetFilmName(c.configName) + " is at the box office"] });
    }
}
