using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Progression.Multiplier;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Audition;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.TestScenes.Autoplay;

public sealed partial class Autoplayer
{
    /// <summary>Game seconds between two rounds of the lot (buying, casting, upgrading).</summary>
    public double roundEvery = 10;

    /// <summary>The share of offered videos the player takes: the double income and the buffs' bubbles (the sponsor's among them).</summary>
    public double videoShare = 0.5;

    /// <summary>Bubbles already weighed, so that each offer gets one coin toss.</summary>
    readonly HashSet<UIBuffPopup> bubblesWeighed = [];

    const string StudioPanel = "PanelRoot/PhotostudioPanel/Window/";
    const string Staff = StudioPanel + "Pages/Content/StaffPage/";
    const string Shoot = "Shoot it!";

    Panel? stuckPanel;
    double stuckSince;
    double nextRound, auditionSince, lessonSeen, lessonAsked, lessonLooked, nextVideo, nextHire;
    int hires;

    /// <summary>
    /// Diamonds kept back from draws: the price of the cheapest staff slot still locked, as the studios showed it at
    /// the last round (a slot is for good, a draw is one more card).
    /// </summary>
    double slotWanted, slotSeen;

    /// <summary>Game seconds between two visits to the collection to hire (a card draw).</summary>
    public double hireEvery = 300;

    /// <summary>The price of the next studio and of the next group area, as the main building's list showed them last.</summary>
    double nextPrice = double.PositiveInfinity, nextGroupPrice = double.PositiveInfinity;

    /// <summary>The coins earned so far at each round, to tell how soon the next studio can be paid.</summary>
    readonly Queue<(double at, double earned)> earnings = new();

    /// <summary>
    /// Coins kept back from upgrades: the price of the next studio or group area, whichever is less, once the last
    /// five minutes' takings would pay for it in twenty.
    /// </summary>
    double reserve
    {
        get
        {
            double goal = Math.Min(nextPrice, nextGroupPrice);
            if (earnings.Count == 0 || double.IsInfinity(goal)) return 0;
            var (at, earned) = earnings.Peek();
            double rate = (timeline.earned - earned) / Math.Max(1, gameSeconds - at);
            return goal <= rate * 1200 ? goal : 0;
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
            timeline.Act(gameSeconds);
            Tap(at);
            Wait(0.1);
            return;
        }
        if (GuideManager.instance?.running == true)
        {
            // A lesson that has just begun has asked nothing yet: its minute starts now.
            if (gameSeconds - lessonSeen > 2) lessonAsked = gameSeconds;
            lessonSeen = auditionSince = gameSeconds;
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
        if (FreeAudition()) return;
        // The script's own button, when its panel is the one on top (not one showing through another).
        if (topPanel is null or { owner.name: "ScriptsGamePanel" } && Tap(Shoot))
        {
            timeline.Act(gameSeconds);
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

    /// <summary>
    /// An audition outside its lesson: the player opens it whenever its button shows and nothing else is on screen,
    /// closes each task card once read, swipes, and at a lost game takes the video for the card on the coin toss;
    /// false when no audition is open or to be opened.
    /// </summary>
    bool FreeAudition()
    {
        if (AuditionGameManager.instance is not { } a) return false;
        if (a.State == EAuditionGameState.Disable)
        {
            if (topPanel != null || gameSeconds - lessonSeen <= 3 || !Tap(GuideTargets.AuditionButton)) return false;
            auditionSince = gameSeconds;
            timeline.Act(gameSeconds);
            Wait(1);
            return true;
        }
        // An audition that has not ended in two minutes has stuck: the player closes the game and starts it again.
        if (gameSeconds - auditionSince > 120)
        {
            timeline.Note(gameSeconds, "restart", "audition stuck in " + a.State);
            auditionSince = gameSeconds;
            host.Restart();
            Wait(3);
            return true;
        }
        if (a.mAuditionPanel is { } screen)
        {
            foreach (var (task, read) in (ReadOnlySpan<(SceneObject?, UiButton?)>)[(screen.TaskDetailTrans, screen.TaskDetailCloseBtn), (screen.TaskDetailTrans2, screen.TaskDetailCloseBtn2)])
                if (task is { activeInHierarchy: true } && read != null && Tap(read.owner))
                {
                    Wait(0.5);
                    return true;
                }
            if (a.State == EAuditionGameState.GameFail && screen.FailWindow is { activeInHierarchy: true })
            {
                bool video = random.NextDouble() < videoShare && screen.WatchBtn is { interactable: true };
                if (Tap((video ? screen.WatchBtn : screen.OKBtn)!.owner))
                {
                    timeline.Act(gameSeconds);
                    if (video) timeline.videos++;
                    Wait(video ? 7 : 1);
                    return true;
                }
            }
        }
        if (!Audition()) Wait(0.25);
        return true;
    }

    /// <summary>A panel that came up by itself (a film's opening, a reward, an offer): claim what it gives, else close it.</summary>
    void Answer(Panel top)
    {
        if (top != stuckPanel) (stuckPanel, stuckSince) = (top, gameSeconds);
        // A panel that no tap closes for a minute: the player closes the game and starts it again.
        if (gameSeconds - stuckSince > 60)
        {
            timeline.Note(gameSeconds, "restart", top.owner.name + " would not close");
            stuckPanel = null;
            host.Restart();
            Wait(3);
            return;
        }
        string path = PathOf(top.owner);
        if (!Close(path)) Wait(0.5);
    }

    /// <summary>Taps the panel's own close control; false when it has none showing.</summary>
    bool Close(string panelPath)
    {
        if (runtime.FindObject(panelPath) is not { } panel) return false;
        // A control named "Close", else the one the panel itself closes by (a card's confirm, say).
        var close = CloseControl(panel) ?? (panel.GetComponent<Panel>()?.closeButton is { interactable: true } own ? own.owner : null);
        if (close == null || !Tap(close)) return false;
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
        Bubbles();
        Festival();
        Hire();
        int studios = PhotoStudioUnlockController.instance?.GetTotalUnlockedPhotostudioCount() ?? 0;
        slotSeen = 0;
        // A lesson that starts during the round has the player's attention from then on.
        for (int id = 1; id <= studios && topPanel == null && GuideManager.instance?.running != true; id++) SeeTo(id);
        slotWanted = slotSeen;
        foreach (int area in (int[])[LotAreas.PostGroup, LotAreas.PropsGroup, LotAreas.Cleaning, LotAreas.Lounge])
            if (topPanel == null && GuideManager.instance?.running != true) SeeToArea(area);
    }

    /// <summary>The festival's button, while it calls: the nominees are looked at, and the ceremony watched when due.</summary>
    void Festival()
    {
        if (topPanel != null || MovieRecordNomineeManager.instance is not { } cycle || !(cycle.isNomineeWaiting || cycle.isCeremonyDue)) return;
        if (WallOfFameButtonArea.instance?.wallOfFameButton is not { owner.activeInHierarchy: true } button || !Tap(button.owner)) return;
        timeline.Act(gameSeconds);
        Wait(2);
        for (int i = 0; i < 4 && topPanel is { } top; i++)
            if (!Close(PathOf(top.owner))) Wait(1);
    }

    /// <summary>
    /// Every few minutes the collection's hiring: a director, a man and a woman in turn. A free draw is always taken,
    /// a video draw on the video coin toss, and diamonds are paid when the player holds twice the price besides
    /// what is kept back for the next staff slot.
    /// </summary>
    void Hire()
    {
        if (gameSeconds < nextHire || topPanel != null || !Tap("Collection")) return;
        Wait(1.5);
        nextHire = gameSeconds + hireEvery;
        if (topPanel is not StaffCollectionPanel book)
        {
            if (topPanel is { } other) Close(PathOf(other.owner));
            return;
        }
        int kind = hires % 3;
        if (kind == 0 && runtime.FindObjectOfType<SwitchToggleControl>() is { m_Toggles.Length: > 1 } pages && Tap(pages.m_Toggles[1].owner)) Wait(0.5);
        var hire = kind switch { 0 => book.m_HireBtn, 1 => book.m_HireManBtn, _ => book.m_HireWomenBtn };
        if (hire == null || !Tap(hire.owner))
        {
            Close(PathOf(book.owner));
            return;
        }
        Wait(1.5);
        if (topPanel is CardAcquirePanel offer && DrawCardManager.instance is { } cards)
        {
            bool free = cards.CanGetReward(false), video = !free && cards.CanWatchAds() && random.NextDouble() < videoShare;
            bool diamonds = !free && !video && GameHelper.DiamondBalance >= 2 * cards.GetDiamondPrice() + slotWanted;
            var draw = free || video ? offer.m_AdsBtn : diamonds ? offer.m_DiamondBtn : null;
            if (draw is { interactable: true } && Tap(draw.owner))
            {
                hires++;
                timeline.Act(gameSeconds);
                if (video) timeline.videos++;
                Wait(video ? 12 : 6);
                // The reveal ends on a tap, then the card is confirmed.
                for (int i = 0; i < 6 && topPanel != null && GuideAsks() == null; i++)
                {
                    if (!Close(PathOf(topPanel.owner)))
                    {
                        Tap(new System.Numerics.Vector2(runtime.Screen.width / 2f, runtime.Screen.height / 2f));
                        Wait(1.5);
                    }
                }
                return;
            }
            if (draw == null) hires++;
        }
        while (topPanel is { } still && GuideAsks() == null && Close(PathOf(still.owner))) { }
    }

    /// <summary>Each buff's bubble, once: taken (a video) on a coin toss, else turned down.</summary>
    void Bubbles()
    {
        bubblesWeighed.RemoveWhere(b => b.destroyed || !b.owner.activeInHierarchy);
        foreach (var bubble in runtime.FindObjectsOfType<UIBuffPopup>())
        {
            if (topPanel != null) return;
            if (!bubble.owner.activeInHierarchy || bubble.isClosing || bubble.m_ClickBtn is not { } click || !bubblesWeighed.Add(bubble)) continue;
            bool take = random.NextDouble() < videoShare;
            if (!Tap(click.owner)) continue;
            Wait(1);
            if (topPanel is not BuffADConfirmPanel offer) continue;
            var answer = take ? offer.watchVideoBtn : offer.noThanksBtn;
            if (answer is { interactable: true } && Tap(answer.owner))
            {
                timeline.Act(gameSeconds);
                if (take) timeline.videos++;
                Wait(take ? 7 : 1);
            }
            while (topPanel is { } still && Close(PathOf(still.owner))) { }
        }
    }

    /// <summary>Opens the task list and claims every reward that is ready, then closes it.</summary>
    void ClaimTasks()
    {
        if (topPanel != null || !Tap("Tasks")) return;
        Wait(1);
        for (int i = 0; i < 10 && topPanel?.owner.GetComponentInChildren<TaskCell>() != null; i++)
        {
            // The rows share their names, so the button is found by itself, not by its path.
            var ready = runtime.FindObjectsOfType<TaskCell>().FirstOrDefault(c => c.m_ReceiveBtn is { interactable: true } b && b.owner.activeInHierarchy && ScreenTargets.Visible(b.owner));
            if (ready == null || !Tap(ready.m_ReceiveBtn!.owner)) break;
            timeline.Act(gameSeconds);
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
            timeline.Act(gameSeconds);
            timeline.videos++;
            Wait(7);
        }
        if (topPanel is { } still) Close(PathOf(still.owner));
    }

    /// <summary>
    /// Opens the main building's list and takes the first studio it can pay; then, on the groups' tab, the next group
    /// area when its price leaves what is kept back for the next studio.
    /// </summary>
    void Buy()
    {
        if (!Tap(LotAreas.MainBuilding)) return;
        Wait(1);
        if (topPanel is not { } list) return;
        nextPrice = double.PositiveInfinity;
        if (NextCell(list) is { } next)
        {
            nextPrice = next.m_Model!.price;
            if (next.m_Btn?.m_Button is { interactable: true } button && Tap(button.owner))
            {
                timeline.Act(gameSeconds);
                Wait(6);
            }
        }
        if (topPanel == list && Descendant(list.owner, "GroupsTab") is { } groups && Tap(groups))
        {
            Wait(1);
            var group = NextCell(list);
            nextGroupPrice = group?.m_Model!.price ?? double.PositiveInfinity;
            // A group area is bought when its price is what is kept back, or leaves what is kept back for the studio.
            bool pays = group != null && (nextGroupPrice <= nextPrice ? nextGroupPrice <= coins : nextGroupPrice <= coins - reserve);
            if (pays && group!.m_Btn?.m_Button is { interactable: true } button && Tap(button.owner))
            {
                timeline.Act(gameSeconds);
                Wait(6);
            }
        }
        if (topPanel is { } still) Close(PathOf(still.owner));
    }

    /// <summary>The first area not bought yet on the list's open tab.</summary>
    static UnlockCell? NextCell(Panel list)
    {
        var cells = new List<UnlockCell>();
        list.owner.GetComponentsInChildren(cells);
        return cells.FirstOrDefault(c => c.owner.activeInHierarchy && c.m_Model is { isUnlocked: false });
    }

    static SceneObject? Descendant(SceneObject root, string name)
    {
        foreach (var child in root.children)
            if ((child.name == name ? child : Descendant(child, name)) is { } found) return found;
        return null;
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
        // The panel opens on the page it showed last: the upgrade page, once anything has been bought there.
        if (Tap(StudioPanel + "Tabs/StaffTab")) Wait(0.5);
        Cast();
        if (topPanel?.owner.name != "PhotostudioPanel") return;
        Upgrade();
        Close("PanelRoot/PhotostudioPanel");
    }

    /// <summary>Opens an area that is not a studio (once bought): upgrades what pays best, closes it.</summary>
    void SeeToArea(int area)
    {
        if (!Tap(LotAreas.PathOf(area))) return;
        Wait(1.5);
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
                if (detail.m_UnlockBtn is { interactable: true } unlock && Tap(unlock.owner))
                {
                    timeline.Act(gameSeconds);
                    Wait(1);
                }
                else if (detail.m_UnlockBtn is { owner.activeInHierarchy: true }) slotSeen = slotSeen == 0 ? slot.unlockCost : Math.Min(slotSeen, slot.unlockCost);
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
        if (Tap(StudioPanel + "Tabs/UpgradeTab")) Wait(0.5);
        var registry = GameData.instance;
        if (registry == null) return;
        double keep = reserve;
        for (int bought = 0; bought < 10; bought++)
        {
            PhotoStudioItemCard? best = null;
            string? pageBest = null;
            double bestValue = 0, pageBestValue = 0;
            foreach (var card in runtime.FindObjectsOfType<PhotoStudioItemCard>())
            {
                if (!card.owner.activeInHierarchy || card.dataKey.Length == 0) continue;
                timeline.itemsSeen.Add(card.dataKey);
                double level = registry.GetGameDataCurrentLevel(card.dataKey), max = registry.GetGameDataMaxLevel(card.dataKey);
                double price = registry.GetGameDataCostValue(card.dataKey, -1);
                if (level < 0 || level >= max || price <= 0) continue;
                double value = Gain(registry, card.dataKey, (int)level) / price;
                if (pageBest == null || value > pageBestValue) (pageBest, pageBestValue) = (card.dataKey, value);
                if (price > coins) continue;
                // Something to buy, even when the coins are kept back for the next studio.
                timeline.Act(gameSeconds);
                if (price > coins - keep) continue;
                if (best == null || value > bestValue) (best, bestValue) = (card, value);
            }
            // The page's best buy for its price is worth buying, whether or not the coins are there yet.
            if (pageBest != null) timeline.itemsWorth.Add(pageBest);
            if (best == null || !Tap(best.owner)) return;
            Wait(0.3);
            if (runtime.FindObjectOfType<PhotostudioUpgradeItemDetail>() is not { upgradeBtn: { } button } detail || detail.dataKey != best.dataKey) return;
            double before = registry.GetGameDataCurrentLevel(best.dataKey);
            if (!Tap(button.owner)) return;
            Wait(0.3);
            if (registry.GetGameDataCurrentLevel(best.dataKey) <= before) return;
            timeline.Bought(best.dataKey);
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
