/*
 * Replaces the nominee panel's starting trophy and blank festival name with those of the
 * nomination MovieRecordNomineeManager currently holds.
 */
using Backlot.Content.Art.Trophies;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;

namespace Backlot.Content.Screens.Awards;

/// <summary>Shows the open nomination's trophy and festival name once, when its panel first draws.</summary>
sealed class TrophyAtStake : Component
{
    public UiImage? image;
    public UiText? festival;

    protected override void OnFirstFrame()
    {
        // With no manager, or a negative type, the panel keeps what its template built.
        if (MovieRecordNomineeManager.instance is not { currentNomineeRewardType: >= 0 } cycle) return;
        // Type and rank count from zero, paths and text keys from one: type 2 with rank 0 gives
        // Path(3, 1) and "Festival3". Ranks past the last trophy use the last one.
        int type = cycle.currentNomineeRewardType, rank = Math.Min(cycle.currentNomineeRewardRank, TrophyArt.Ranks - 1);
        if (image != null) image.sprite = KitArt.Load(TrophyArt.Path(type + 1, rank + 1));
        if (festival != null) festival.text = Backlot.Game.Shell.Languages.Localization.GetText("Festival" + (type + 1));
    }
}
