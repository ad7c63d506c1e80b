using Backlot.Game.Guides;
using Backlot.Game.Tests.Playthrough;

namespace Backlot.Game.Tests.Guides;

public class FirstLessonsTests
{
    [Fact]
    public void A_new_player_following_the_hands_buys_studio_1()
    {
        using var game = Playthrough.Playthrough.From(Saves.Fresh);
        var player = new GuidedPlayer(game);
        player.Until(() => player.Finished(nameof(UnlockPhotoStudioGuide)), "the unlock lesson");
        Assert.True(GuideStateManager.instance!.UnlockPhotoStudioGuideFinish.Value);
        player.Until(() => player.Finished(nameof(UpDirGuide)), "the hire lesson");
        player.Until(() => player.Finished(nameof(Guide3)), "the script lesson");
        player.Until(() => player.Finished(nameof(FollowDirectorRestGuide)), "the follow-director lesson", 400);
        player.Until(() => player.Finished(nameof(UpgradeRestRoomGuide)), "the lounge lesson", 400);
        player.Until(() => player.Finished(nameof(Guide6)), "the studio-upgrade lesson", 400);
        player.Until(() => player.Finished(nameof(Guide5)), "the cleaning lesson", 400);
    }
}
