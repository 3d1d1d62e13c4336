/*
 * Runs one spin. Spin uses up what is in hand, draws the prize and turns the wheel to an angle
 * that suits it, and the end of that turn calls DistributeReward, which pays and opens the
 * dialogue box. The prize is therefore settled before the wheel moves, and the angle only shows
 * it. IsSpinning, rewardType and reward carry the spin from one method to the other, so they must
 * stay untouched while the wheel turns.
 */
using Corvane.Engine.Audio;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Rewards;

namespace Corvane.Game.FrontEnd.SpinWheel;

// A spin, from the draw to the prize.
public sealed partial class SpinningWheelController
{
    private const int ShortestSeconds = 5;
    private const int SecondsLimit = 10;
    private const int FewestTurns = 10;
    private const int TurnsLimit = 15;
    private const string LastSpinKey = "PlayTime";

    public required SceneObject spinningWheel { get; init; }
    public required SoundPlayer audioSource { get; init; }
    public required SceneObject dialogueBox { get; init; }
    public required Picture rewardImage { get; init; }
    public required Label rewardText { get; init; }

    /// <summary>Coins, a spin and stamina.</summary>
    public required IReadOnlyList<Sprite> rewardImages { get; init; }

    /// <summary>The wheel's captions for stamina and for a spin.</summary>
    public required IReadOnlyList<Label> RewardText { get; init; }

    public required CoinsCollectFx CCFX { get; init; }

    /// <summary>Lets copies of the reward's picture fly to the spins in hand when the wheel gives more spins.</summary>
    public CoinsCollectFx? SpinsFlight { get; init; }

    public bool IsSpinning { get; private set; }
    public string rewardType { get; private set; } = "";
    public int reward { get; private set; }

    /// <summary>
    /// RewardText holds stamina before the spin, while rewardImages holds the spin before stamina,
    /// so the indexes here differ from those in DistributeReward.
    /// </summary>
    public string RewardName =>
        rewardType switch
        {
            WheelPrize.Coins => $"{reward}",
            WheelPrize.Energy => RewardText[0].Text,
            WheelPrize.Retry => RewardText[1].Text,
            _ => "",
        };

    public void Spin()
    {
        if (IsSpinning || SpinsInHand == 0)
            return;
        // A stored spin uses up a ready free one with it.
        if (GetSpinners() > 0)
            SetSpriner(-1, Override: false);
        freeAvailable = false;
        SetSpinning(true);
        var seconds = Chance.Range(ShortestSeconds, SecondsLimit);
        var turns = Chance.Range(FewestTurns, TurnsLimit);
        var prize = WheelPrize.Draw();
        (rewardType, reward) = (prize.Kind, prize.Amount);
        // Whole turns leave the resting place unchanged: segment 3 with an offset of 20 gives 200
        // degrees, and 12 turns make that 4520, which still rests at 200.
        spinningWheel
            .Transform.TweenRotation(new(0, 0, prize.DrawStopAngle() + 360 * turns), seconds)
            .Eased(Ease.OutElastic)
            .Then(DistributeReward);
        SavedTime.Write(LastSpinKey, Clock.Now);
    }

    private void SetSpinning(bool spinning)
    {
        IsSpinning = spinning;
        // The back button is locked as well, so that it cannot close the wheel while a prize is
        // still to be paid.
        backBtn.Interactable = spinBtn.Interactable = !spinning;
    }

    private void DistributeReward()
    {
        audioSource.Stop();
        SetSpinning(false);
        dialogueBox.SetActive(true);
        rewardText.Text = RewardName;
        switch (rewardType)
        {
            case WheelPrize.Coins:
                rewardImage.Sprite = rewardImages[0];
                // The balance is read before FlyCoins pays, so the counter starts from the old
                // sum: 1200.7 gives 1200.
                FlyCoins(MathF.Floor(Wallet.Balance));
                break;
            case WheelPrize.Retry:
                rewardImage.Sprite = rewardImages[1];
                // With none stored, this leaves one stored spin and the free flag, which
                // SpinsInHand counts as one spin, and the next Spin uses up both.
                SetSpriner(reward, Override: false);
                freeAvailable = GameConstants.GivenSpin = true;
                SpinsFlight?.spawnSpins(reward - 1);
                break;
            case WheelPrize.Energy:
                rewardImage.Sprite = rewardImages[2];
                Grants.Stamina(reward);
                break;
        }
        Feedback.Tap();
    }

    /// <summary>Pays the coins, which fly to the header bar while its counter rolls up from what she had.</summary>
    private void FlyCoins(float before)
    {
        Grants.WholeCoins(reward);
        (CCFX.origin, CCFX.Mycoinstxt, CCFX.coins, CCFX.prize) = (
            rewardImage.Transform,
            HeaderMenu.Instance?.coin,
            before,
            reward
        );
        CCFX.SetDestination(null);
        CCFX.ButtonPressed();
    }
}
