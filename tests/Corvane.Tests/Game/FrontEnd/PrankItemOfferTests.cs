using Corvane.Content;
using Corvane.Content.Menus.Play;
using Corvane.Content.Story;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Bonus;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Game.FrontEnd;

public sealed class PrankItemOfferTests() : HostedTest(GameContent.Catalogue())
{
    [Theory]
    [InlineData("Polish it", true)]
    [InlineData("No thanks", false)]
    public void The_clock_stands_until_the_offer_is_answered_and_only_a_video_gilds_the_item(string answer, bool gilds)
    {
        Host.StartServices();
        Host.OpenLevel(3, 3);
        var pilot = new Pilot(Host) { SkipsScenes = true };
        Assert.True(pilot.PlayUntil(() => Find.OfType<ClaimPrankItemsMenuManager>() is not null, 90));
        Host.Wait(1);
        Assert.Equal(0, Clock.Scale);

        Host.Tap(answer);
        if (gilds)
            Host.WatchAd();
        Assert.True(pilot.PlayUntil(() => pilot.HasMetMiniGame, 30));

        Assert.Equal(GameConstants.NormalTime, Clock.Scale);
        Assert.Same(
            gilds ? GoldenCushion.Polished : GoldenCushion.Tarnished,
            GoldenItemManger.Instance!.rend.Material.Texture
        );
    }

    [Fact]
    public void The_first_level_makes_no_offer()
    {
        Clock.Scale = 0;
        var offer = PrankItemOffer.For(GoldenCushion.Build, level: 0, "").Instantiate();
        Host.Step();
        Assert.Equal((true, GameConstants.NormalTime), (offer.IsRemoved, Clock.Scale));
    }
}
