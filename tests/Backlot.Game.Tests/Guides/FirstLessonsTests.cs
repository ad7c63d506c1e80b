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
    }
}
