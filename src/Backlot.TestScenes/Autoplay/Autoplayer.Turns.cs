using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Progression.Multiplier;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.TestScenes.Autoplay;

public sealed partial class Autoplayer
{
    /// <summary>Game seconds between two rounds of the lot (buying, casting, upgrading).</summary>
    public double roundEvery = 10;

    /// <summary>The share of offered videos the player takes.</summary>
    public double videoShare = 0.5;

    const string StudioPanel = "PanelRoot/PhotostudioPanel/Window/";
    const string Staff = StudioPanel + "Pages/Content/StaffPage/";
    const string Shoot = "Shoot it!";

    double nextRound, lessonSeen, lessonAsked, lessonLooked, nextVideo;

    /// <summary>The price of the next studio, as the main building's list showed it last.</summary>
    double nextPrice = double.PositiveInfinity;

    /// <summary>The coins earned so far at each round, to tell how soon the next studio can be paid.</summary>
    readonly Queue<(double at, double earned)> earnings = new();

    /// <summary>Coins kept back from upgrades: the next studio's price, once the last five minutes' takings would pay for it in twenty.</summary>
    double reserve
    {
        get
        {
            if (earnings.Count == 0 || double.IsInfinity(nextPrice)) return 0;
            var (at, earned) = earnings.Peek();
            double rate = (timeline.earned - earned) / Math.Max(1, gameSeconds - at);
            return nextPrice <= rate * 1200 ? nextPrice : 0;
        }
    }

    readonly Dictionary<string, int> stuckAt = [];

    static string StepName(Guide lesson) => lesson.currentStep?.GetType().Name ?? "";


    /// <summary>One turn: a lesson's tap when one is asked, else one move of free play; then a short wait.</summary>
    void Turn()
    {
        if (GuideAsks() is { } at)
        {
            lessonAsked = lessonLooked = gameSeconds;
            Tap(at);
            Wait(0.1);
            return;
        }
        if (GuideManager.instance?.running == true)
        {
            // A lesson that has just begun has asked nothing yet: its minute starts now.
            if (gameSeconds - lessonSeen > 2) lessonAsked = gameSeconds;
            lessonSeen = gameSeconds;
            // Between the audition lesson's hands the player plays the audition it opened.
            if (Audition())
            {
                lessonAsked = lessonLooked = gameSeconds;
                return;
            }
            // A lesson that points at the upgrade button of a studio panel opened on another page: the player looks there.
            if (gameSeconds - lessonLooked > 5 && topPanel is PhotostudioPanel && Tap(StudioPanel + "Tabs/UpgradeTab")) lessonLooked = gameSeconds;
            // A lesson that asks for nothing for a minute has stuck: the player closes the game and starts it again.
            // Twice stuck at the same step, it gives up on the lesson and waits, as the game leaves it no other way.
            if (gameSeconds - lessonAsked > 60 && GuideManager.instance?.current is { } stuck && stuckAt.GetValueOrDefault(stuck.name + StepName(stuck)) < 2)
            {
                string where = stuck.name + " at " + StepName(stuck);
                stuckAt[stuck.name + StepName(stuck)] = stuckAt.GetValueOrDefault(stuck.name + StepName(stuck)) + 1;
                timeline.Note(gameSeconds, "restart", "stuck in " + where);
                host.Restart();
                Wait(3);
                lessonAsked = gameSeconds;
                return;
            }
            Wait(0.25);
            return;
        }
        if (Tap(Shoot))
        {
            Wait(0.5);
            return;
        }
        if (topPanel is { } top)
        {
            Answer(top);
            return;
        }
        if (gameSeconds >= nextRound && gameSeconds - lessonSeen > 3)
        {
            nextRound = gameSeconds + roundEvery;
            Round();
            return;
        }
        Wait(0.5);
    }

    /// <summary>
    /// In an audition, one swipe on the résumé or the candidate shown: to the right for one who fits the request (as
    /// the player reads it off the card), to the left otherwise; false when no audition waits for a swipe.
    /// </summary>
    bool Audition()
    {
        if (AuditionGameManager.instance is not { } a || a.State is not (EAuditionGameState.Filter or EAuditionGameState.Check)) return false;
        if (a.State == EAuditionGameState.Check && a.mCurActorState is not (EAuditionActorState.Arrive or EAuditionActorState.ShowComplete))
        {
            Wait(0.25);
            return true;
        }
        bool right = a.IsRightActor();
        var from = new Vector2(runtime.Screen.width / 2f, runtime.Screen.height * 0.44f);
        var to = from + new Vector2((right ? 1 : -1) * runtime.Screen.width * 1.6f, 0);
        host.Press(from).Step(2);
        for (int i = 1; i <= 8; i++) host.Move(Vector2.Lerp(from, to, i / 8f)).Step();
        host.Release().Step(2);
        frames += 12;
        Wait(right ? 0.5 : 2.5);
        return true;
    }

    /// <summary>A panel that came up by itself (a film's opening, a reward, an offer): claim what it gives, else close it.</summary>
    void Answer(Panel top)
    {
        string path = PathOf(top.owner);
        if (!Close(path)) Wait(0.5);
    }

    /// <summary>Taps the panel's own close control; false when it has none showing.</summary>
    bool Close(string panelPath)
    {
        if (runtime.FindObject(panelPath) is not { } panel || CloseControl(panel) is not { } close || !Tap(PathOf(close))) return false;
        Wait(1);
        return true;
    }

    /// <summary>The first close control showing in a panel, outermost first.</summary>
    static SceneObject? CloseControl(SceneObject panel)
    {
        var queue = new Queue<SceneObject>([panel]);
        while (queue.Count > 0)
        {
            var o = queue.Dequeue();
            if (!o.activeInHierarchy) continue;
            if (o.name == "Close" && o.GetComponent<UiButton>() != null && ScreenTargets.Visible(o)) return o;
            foreach (var child in o.children) queue.Enqueue(child);
        }
        return null;
    }

    /// <summary>A round of the lot: buy what the main building offers, then see to every studio bought.</summary>
    void Round()
    {
        earnings.Enqueue((gameSeconds, timeline.earned));
        while (earnings.Count > 1 && gameSeconds - earnings.Peek().at > 300) earnings.Dequeue();
        Buy();
        ClaimTasks();
        DoubleIncome();
        int studios = PhotoStudioUnlockController.instance?.GetTotalUnlockedPhotostudioCount() ?? 0;
        // A lesson that starts during the round has the player's attention from then on.
        for (int id = 1; id <= studios && topPanel == null && GuideManager.instance?.running != true; id++) SeeTo(id);
    }

    /// <summary>Opens the task list and claims every reward that is ready, then closes it.</summary>
    void ClaimTasks()
    {
        if (topPanel != null || !Tap("Tasks")) return;
        Wait(1);
        for (int i = 0; i < 10 && topPanel?.owner.GetComponentInChildren<TaskCell>() != null; i++)
        {
            var ready = runtime.FindObjectsOfType<TaskCell>().FirstOrDefault(c => c.m_ReceiveBtn is { interactable: true } b && b.owner.activeInHierarchy && Where(PathOf(b.owner)) != null);
            if (ready == null || !Tap(PathOf(ready.m_ReceiveBtn!.owner))) break;
            Wait(1.5);
            while (topPanel is { } top && top.owner.GetComponentInChildren<TaskCell>() == null && Close(PathOf(top.owner))) { }
        }
        if (topPanel is { } tasks) Close(PathOf(tasks.owner));
    }

    /// <summary>Every ten minutes the double-income offer is weighed: taken (a video) on a coin toss, else let go.</summary>
    void DoubleIncome()
    {
        if (gameSeconds < nextVideo || topPanel != null) return;
        nextVideo = gameSeconds + 600;
        if (random.NextDouble() >= videoShare || !Tap("x2 Income")) return;
        Wait(1);
        if (topPanel is not RewardGainMultiplierPanel offer) return;
        if (offer.button is { interactable: true } watch && Where(PathOf(watch.owner)) is { } at)
        {
            Tap(at);
            timeline.videos++;
            Wait(7);
        }
        if (topPanel is { } still) Close(PathOf(still.owner));
    }

    /// <summary>Opens the main building's list and takes the first price it can pay.</summary>
    void Buy()
    {
        if (!Tap(LotAreas.MainBuilding)) return;
        Wait(1);
        if (topPanel is not { } list) return;
        var cells = new List<UnlockCell>();
        list.owner.GetComponentsInChildren(cells);
        nextPrice = double.PositiveInfinity;
        if (cells.FirstOrDefault(c => c.owner.activeInHierarchy && c.m_Model is { isUnlocked: false }) is { } next)
        {
            nextPrice = next.m_Model!.price;
            if (next.m_Btn?.m_Button is { interactable: true } button && Tap(PathOf(button.owner))) Wait(6);
        }
        if (topPanel is { } still) Close(PathOf(still.owner));
    }

    /// <summary>Opens a studio: casts every empty slot it can, upgrades what pays best, closes it.</summary>
    void SeeTo(int studio)
    {
        if (Tap(LotAreas.PathOf(studio) + "/ScriptSpot"))
        {
            Wait(1);
            if (Tap(Shoot)) Wait(0.5);
        }
        if (!Tap(LotAreas.PathOf(studio))) return;
        Wait(1.5);
        if (topPanel?.owner.name != "PhotostudioPanel") return;
        Cast();
        if (topPanel?.owner.name != "PhotostudioPanel") return;
        Upgrade();
        Close("PanelRoot/PhotostudioPanel");
    }

    void Cast()
    {
        var slots = runtime.FindObject(Staff + "Slots");
        if (slots == null) return;
        var tiles = new List<string>();
        foreach (var row in new[] { "CastColumn/ActorRow", "DirectorColumn/DirectorRow" })
            if (runtime.FindObject(Staff + "Slots/" + row + "/Container") is { } container)
                foreach (var tile in container.children)
                    if (tile.activeInHierarchy) tiles.Add(PathOf(tile));
        foreach (var tile in tiles)
        {
            if (!Tap(tile)) continue;
            Wait(0.5);
            if (runtime.FindObject(Staff + "StaffDetail")?.GetComponent<StaffDetial>() is not { m_Model: { } slot } detail) continue;
            if (!slot.isUnlocked)
            {
                if (detail.m_UnlockBtn is { interactable: true } unlock && Tap(PathOf(unlock.owner))) Wait(1);
                continue;
            }
            if (slot.HasStaffInfo()) continue;
            if (!Tap(Staff + "StaffDetail/Centered/Choose")) continue;
            Wait(1);
            if (!Tap(Staff + "SelectPage/Candidates/Content/Cell0/Candidate/Choose") && !Tap(Staff + "SelectPage/Candidates/Content/Cell0/Temporary/Choose"))
            {
                // Nobody free for the role: with no director, the player picks the script by hand.
                if (Tap("Scripts")) Wait(1);
                return;
            }
            Wait(1.5);
        }
    }

    /// <summary>
    /// On the upgrade page, buys the item that adds most for its price, as its card and detail show it: the gain over
    /// what the item gives now, per coin. It buys while the coins last, a few at a time.
    /// </summary>
    void Upgrade()
    {
        if (!Tap(StudioPanel + "Tabs/UpgradeTab")) return;
        Wait(0.5);
        var registry = GameData.instance;
        if (registry == null) return;
        double keep = reserve;
        for (int bought = 0; bought < 10; bought++)
        {
            PhotoStudioItemCard? best = null;
            double bestValue = 0;
            foreach (var card in runtime.FindObjectsOfType<PhotoStudioItemCard>())
            {
                if (!card.owner.activeInHierarchy || card.dataKey.Length == 0) continue;
                double level = registry.GetGameDataCurrentLevel(card.dataKey), max = registry.GetGameDataMaxLevel(card.dataKey);
                double price = registry.GetGameDataCostValue(card.dataKey, -1);
                if (level < 0 || level >= max || price <= 0 || price > coins - keep) continue;
                double value = Gain(registry, card.dataKey, (int)level) / price;
                if (best == null || value > bestValue) (best, bestValue) = (card, value);
            }
            if (best == null || !Tap(PathOf(best.owner))) return;
            Wait(0.3);
            if (runtime.FindObjectOfType<PhotostudioUpgradeItemDetail>() is not { upgradeBtn: { } button } detail || detail.dataKey != best.dataKey) return;
            double before = registry.GetGameDataCurrentLevel(best.dataKey);
            if (!Tap(PathOf(button.owner))) return;
            Wait(0.3);
            if (registry.GetGameDataCurrentLevel(best.dataKey) <= before) return;
        }
    }

    /// <summary>What the next level adds, as a share of what the item gives now (its value times its milestone bonus).</summary>
    static double Gain(GameData registry, string dataKey, int level)
    {
        string bonus = dataKey.EndsWith("Effect", StringComparison.Ordinal) ? dataKey[..^"Effect".Length] + "Bonus" : "";
        double Give(int n) => registry.GetGameDataValue(dataKey, n) * (bonus.Length > 0 && registry.GetGameDataValue(bonus, n) is > 0 and var b ? b : 1);
        double now = Give(level), next = Give(level + 1);
        return Math.Abs(next - now) / Math.Max(Math.Abs(now), 1e-9);
    }
}
