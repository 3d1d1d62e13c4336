/*
 * Checks the coins that fly from a prize to the player's balance, the sounds and the rolling
 * counter that go with them. The constructor builds a canvas with the counter at the top right and
 * the prize at the bottom left, and each test then starts the effect by one of its methods.
 * MakeCoin records each coin in flown, so that tests can follow coins after they have left the
 * scene.
 */
using Corvane.Content.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Saves;

namespace Corvane.Tests.Game.Core.Hud;

public sealed class CoinsCollectFxTests : HostedTest
{
    private readonly List<SceneObject> flown = [];
    private readonly SceneObject counter = new("Counter", UiBox.At(Anchor.TopRight, new(-20), new(40)));
    private readonly Button next = new();
    private readonly CoinsCollectFx fx;

    public CoinsCollectFxTests()
    {
        fx = new()
        {
            coin = new("Coin", MakeCoin),
            prizetxt = new() { Text = "30" },
            Mycoinstxt = new(),
            arr = [new("Offer"), new("Next", next)],
        };
        // The counter carries the destination tag, by which the effect finds where to send the
        // coins when no destination is set.
        fx.parent = new SceneObject("Canvas", new UiCanvas(), counter.Tagged(Tags.CoinDestination).With(fx.Mycoinstxt))
            .With(new SceneObject("Prize", UiBox.At(Anchor.BottomLeft, new(100), new(80)), fx, fx.prizetxt))
            .With(fx.arr)
            .Spawn();
    }

    [Fact]
    public void Eleven_coins_fly_to_the_tagged_counter_even_in_a_pause_but_the_controls_wait_for_the_clock()
    {
        // A press straight after spawning sends off no coin; the one made 0.2 seconds later does.
        fx.ButtonPressed2();
        Assert.Empty(flown);
        // With the clock stopped the coins must still fly and be removed, while the offer and the
        // next button stay held back until it runs again.
        Clock.Scale = 0;
        Host.Wait(0.2f);

        fx.ButtonPressed2();
        Host.Step();
        Assert.InRange(Vector3.Distance(flown[0].Transform.Position, fx.Transform.Position), 0, 10);
        Host.Wait(0.6f);
        Assert.InRange(Vector3.Distance(flown[0].Transform.Position, counter.Transform.Position), 0, 0.1f);
        Host.Wait(5);
        Assert.Equal(11, flown.Count(coin => coin.IsRemoved));
        Assert.False(fx.arr[0].Active || next.Interactable);

        Clock.Scale = 1;
        Host.Wait(1.6f);
        Assert.True(fx.arr[0].Active && next.Interactable);
    }

    [Fact]
    public void A_bonus_flight_has_a_coin_for_each_unit_closes_with_its_own_sound_and_adds_ten()
    {
        // The audio handler has to exist before the flight, since the sounds are read from it
        // afterwards.
        var audio = AudioRig.Build().Spawn().Require<AudioHandler>();
        (GameConstants.ISBONUS, fx.prize, fx.destination) = (true, 3, counter);

        fx.ScoreCollect();
        Host.Wait(1);

        // A prize of 3 gives 3 coins, and the bonus adds ten to the 30 shown, which makes 40.
        Assert.Equal((3, "40", 40), (flown.Count, fx.prizetxt!.Text, GameConstants.BonusCollectedPerLevel));
        Assert.Equal((Sounds.LastCoin, Sounds.Coin), (audio.effect_1.Sound, audio.effect_2.Sound));
    }

    [Fact]
    public void The_counter_rolls_up_in_fives_and_ends_on_the_real_balance()
    {
        Wallet.Add(112);
        (fx.coins, fx.prize, fx.destination) = (100, 12, counter);

        fx.ButtonPressed();
        Host.Wait(1);

        Assert.Equal((115, "112", 112), (fx.coins, fx.Mycoinstxt!.Text, Wallet.Balance));
    }

    private SceneObject MakeCoin()
    {
        flown.Add(new("Coin", new UiBox { Size = new(40) }));
        return flown[^1];
    }
}
