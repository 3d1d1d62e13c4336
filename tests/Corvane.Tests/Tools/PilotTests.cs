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
        Host.OpenLevel(1, 1);
        Host.WaitUntil(() => Host.CanTap("Skip"));
        Host.Tap("Skip");
        Host.Wait(1);
        GameController.Current.StartConversation();
        Host.Wait(1);
        Host.Tap("Wardrobe");
        Host.Wait(1);
        Assert.Equal((0, true), (Clock.Scale, PlayerCustomizationMenuManager.Instance is not null));

        Assert.True(new Pilot(Host).PlayUntil(() => !CrowdConversationManager.Instance!.Rotate, 40));
        Assert.Equal(1, Clock.Scale);
    }
}
