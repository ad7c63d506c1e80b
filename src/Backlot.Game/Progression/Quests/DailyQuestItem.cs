/*
 * Binds a list row to the daily quest at its index. Load fills the objective and reward packs and
 * subscribes Show to the quest's two flags; Show redraws the button and mark on each change;
 * Unload undoes the subscriptions. Call Unload before loading another quest, since Load doesn't
 * detach the previous one.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Core.Objectives;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Progression.Quests;

/// <summary>One quest in the list: its objectives, its rewards and the claim button, bound to this quest alone.</summary>
public sealed class DailyQuestItem : ScrollListItem
{
    public ObjectivePackItem? objectivePack;
    public RewardPackItem? rewardPack;
    public UiButton? claimButton;
    public UiText? claimButtonText;
    public Engine.Scenes.SceneObject? doneMark;
    public Quest? quest;

    /// <summary>The quests' pictures in list order.</summary>
    public UiImage? picture;
    public Engine.Resources.Sprite?[] icons = [];
    bool bound;

    public override void Load()
    {
        var quests = QuestManager.instance?.dailyQuests;
        if (quests == null || index < 0 || index >= quests.Length) return;
        quest = quests[index];
        // Pictures repeat when there are more quests than icons: with 3 icons, index 4 takes icon
        // 1.
        if (picture != null && icons.Length > 0) picture.sprite = icons[index % icons.Length];
        objectivePack?.Load(quest.objectives);
        rewardPack?.Load(quest.rewards);
        if (!bound && claimButton != null)
        {
            // Bound once for the item's life: the quest it claims is the one it shows now.
            claimButton.onClick.AddListener(() => quest?.ClaimRewards());
            bound = true;
        }
        quest.claimable.AddObserver(Show);
        quest.completed.AddObserver(Show);
        Show(false);
    }

    /// <summary>
    /// The argument is ignored because two flags share this handler, so both are read afresh.
    /// Completed and claimable gives an active "Claim" button; completed but no longer claimable
    /// gives a disabled "Claimed" one with the mark; otherwise both are hidden.
    /// </summary>
    void Show(bool _)
    {
        if (quest == null) return;
        bool done = quest.completed.Value;
        claimButton?.owner.SetActive(done);
        doneMark?.SetActive(done && !quest.claimable.Value);
        if (claimButton != null) claimButton.interactable = quest.claimable.Value;
        if (claimButtonText != null) claimButtonText.text = Localization.GetText(quest.claimable.Value ? "Claim" : "Claimed");
    }

    public override void Unload()
    {
        objectivePack?.Unload();
        rewardPack?.Unload();
        if (quest == null) return;
        // The observers go while quest still points at the old quest; once it is null they could
        // no longer be reached.
        quest.claimable.RemoveObserver(Show);
        quest.completed.RemoveObserver(Show);
        quest = null;
    }
}
