using System.Globalization;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Slots;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;
using static Corvane.Game.FrontEnd.SpinWheel.SpinningWheelController;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

public sealed class SpinWheelTests : RewardTest
{
    [Fact]
    public void Every_spin_pays_what_is_painted_under_the_pointer_and_shows_it_going_home()
    {
        Arrive();
        Tap("Spin");
        HashSet<string> won = [];
        for (var spin = 0; spin < 100 && won.Count < WheelPrize.All.Count; spin++)
        {
            SetSpriner(1, Override: true);
            var (coins, stamina) = (Wallet.Balance, Stamina);
            Host.WaitUntil(() => Instance is not null);
            Tap("Spin");
            Assert.False(Host.CanTap("Back"));
            Host.WaitUntil(() => !Instance!.IsSpinning);

            var painted = Instance!.spinningWheel.AllInTree<Label>().MaxBy(label => label.Transform.Position.Y)!.Text;
            var expected = painted switch
            {
                "Stamina" => (0, 1, 0),
                "Spin again" => (0, 0, 1),
                _ => (int.Parse(painted), 0, 0),
            };
            Assert.Equal(expected, ((int)(Wallet.Balance - coins), Stamina - stamina, GetSpinners()));
            Assert.Equal(painted, Instance.rewardText.Text);
            AssertFlightHome(painted, expected.Item1);
            won.Add(painted);
            Tap("Lovely!");
        }
        Assert.Equal(WheelPrize.All.Count, won.Count);
    }

    /// <summary>A spin flies to the spins in hand; coins fly to the header bar, whose counter rolls up to the balance.</summary>
    private void AssertFlightHome(string painted, int coins)
    {
        if (painted == "Spin again")
            Assert.NotNull(Find.Named($"{Instance!.rewardImage.Object.Name}(Clone)"));
        if (coins == 0)
            return;
        var counter = HeaderMenu.Instance!.coin;
        Host.Wait(0.5f);
        Assert.InRange(float.Parse(counter.Text, CultureInfo.InvariantCulture), 1, Wallet.Balance - 1);
        Assert.True(Host.WaitUntil(() => counter.Text == $"{Wallet.Balance}", 10));
    }

    [Theory]
    [InlineData(0, false, "0", 0)]
    [InlineData(0, true, "1", 0)]
    [InlineData(2, true, "2", 1)]
    public void A_spin_takes_a_stored_one_and_the_free_one_and_without_either_nothing_turns(
        int stored,
        bool free,
        string shown,
        int left
    )
    {
        Arrive();
        SetSpriner(stored, Override: true);
        freeAvailable = free;
        Tap("Spin");
        Host.Wait(2.5f);
        Assert.Equal((shown, false), (Instance!.RemaininSpins.Text, Instance.IsSpinning));
        Tap("Spin");
        Assert.Equal((shown != "0", left, false), (Instance.IsSpinning, GetSpinners(), freeAvailable));
    }

    [Fact]
    public void The_slot_machine_leads_through_its_lever_to_a_spin_and_on_with_the_level()
    {
        Arrive();
        Host.OpenScript(level => level.PlaySlotMachine(Field.Centre));
        Assert.True(Host.WaitUntil(() => Host.CanTap("Pull")));
        Host.Tap("Pull");
        Host.Wait(1);
        Assert.Equal(0, Find.OfType<SpinnWheelHudManager>()!.Filler.Fill);

        var pilot = new Pilot(Host);
        Assert.True(pilot.PlayUntil(() => Instance is not null, 5));
        Assert.Single(Find.Everything(), it => it.Get<HeaderMenu>() is not null);
        Assert.True(pilot.PlayUntil(() => Instance is { rewardType: not "" }, 20));
        Assert.True(pilot.PlayUntil(() => IsOpen(MenuNames.LevelComplete), 30));
        Assert.False(SpinningWheelManager.SpinAutomatically || GameController.Current.cameraHandler.SpinnerCam.Active);
    }

    [Fact]
    public void A_machine_on_the_way_starts_when_walked_into_and_gives_the_player_back()
    {
        Arrive();
        Host.OpenScript(level =>
        {
            level.Hero(Field.Centre.Ahead(-5));
            level.Dress(SlotMachine.Build(), Field.Centre.Beside(1).Turned(-90));
            level.WalkTo(Field.Centre.Ahead(6), "Cross the field");
        });
        var (pilot, visits) = (new Pilot(Host), 0);
        OnClosedSpinWheel += () => visits++;
        Assert.True(pilot.PlayUntil(() => IsOpen(MenuNames.LevelComplete), 90));
        Assert.Equal(1, visits);
    }
}
