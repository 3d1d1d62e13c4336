using Corvane.Content;
using Corvane.Game.Core.Modes;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Levels.Crowd;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Tools;

public sealed class PilotTests() : HostedTest(GameContent.Catalogue())
{
    [Fact]
    public void It_leaves_a_wardrobe_that_froze_a_chat_and_then_hears_the_chat_out()
    {
        IntoTheWalk();
        GameController.Current.StartConversation();
        Host.Wait(1);
        Host.Tap("Wardrobe");
        Host.Wait(1);
        Assert.Equal((0, true), (Clock.Scale, PlayerCustomizationMenuManager.Instance is not null));

        Assert.True(new Pilot(Host).PlayUntil(() => !CrowdConversationManager.Instance!.Rotate, 40));
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(false, null, 60)]
    [InlineData(true, "Walking", 5)]
    public void A_go_that_gets_stuck_says_what_the_pilot_kept_at_in_its_last_minute(
        bool isInWalk,
        string? skill,
        double seconds
    )
    {
        if (isInWalk)
            IntoTheWalk();

        var attempt = Attempt.Make(new Pilot(Host), seconds: 5);

        Assert.Equal(Ending.Stuck, attempt.Ending);
        Assert.Equal(seconds, attempt.Stall!.Seconds, 0.2);
        Assert.Equal(
            (skill, skill is null),
            (attempt.Stall.Skills.FirstOrDefault().Skill, attempt.Stall.HadNothingToDo)
        );
    }

    private void IntoTheWalk()
    {
        Host.OpenLevel(1, 1);
        Host.WaitUntil(() => Host.CanTap("Skip"));
        Host.Tap("Skip");
        Host.Wait(1);
    }
}
