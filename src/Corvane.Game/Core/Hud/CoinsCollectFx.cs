using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Hud;

/// <summary>A stream of coins that flies to a counter. It is only a show: whoever starts it credits the reward.</summary>
public sealed class CoinsCollectFx : Component
{
    private const int StandardAmount = 10;
    private const float CoinVolume = 0.6f;
    private const float VanishSeconds = 0.5f;
    private const float UnblockSeconds = 1.5f;
    private const float DestinationDelay = 0.125f;
    private const int BonusPerFlight = 10;
    private const int RollUpStep = 5;
    private const float RollUpInterval = 0.02f;

    /// <summary>Without one, the sprites start from this object.</summary>
    public Transform? origin { get; set; }

    /// <summary>Without one, the default is looked for just after the first run.</summary>
    public Transform? destination { get; set; }

    /// <summary>The sprite that flies.</summary>
    public required Template coin { get; set; }

    /// <summary>What holds the sprites in flight; without one, this object does.</summary>
    public SceneObject? parent { get; set; }

    public Ease Easetype { get; init; } = Ease.InOutSine;
    public Vector3 offsetOrigin { get; init; }
    public Vector3 offsetDestination { get; init; }
    public int amount { get; private set; } = StandardAmount;

    /// <summary>Seconds of one sprite's flight.</summary>
    public float time { get; init; } = 0.5f;

    /// <summary>Seconds between two sprites.</summary>
    public float rate { get; init; } = 0.2f;

    public float prize { get; set; }

    /// <summary>The running value of <see cref="Mycoinstxt"/>.</summary>
    public float coins { get; set; }

    /// <summary>A bonus level's prize counter.</summary>
    public Label? prizetxt { get; init; }

    public Label? Mycoinstxt { get; set; }

    /// <summary>What is blocked during a flight: the first is hidden, the others are buttons that stop answering.</summary>
    public IReadOnlyList<SceneObject> arr { get; set; } = [];

    /// <summary>The standard flight of eleven sprites.</summary>
    public void ButtonPressed2()
    {
        if (destination.Exists())
            StartRoutine(SpawnCoins(destination));
    }

    /// <summary>The standard flight from a given place, to whichever header bar is up by now.</summary>
    public void FlyFrom(Transform start)
    {
        origin = start;
        SetDestination(null);
        ButtonPressed2();
    }

    /// <summary>The standard flight, with the counter rolling up beside it.</summary>
    public void ButtonPressed()
    {
        ButtonPressed2();
        if (destination.Exists())
            StartRoutine(SpawnCoins2());
    }

    /// <summary>A flight of one sprite for each unit of the prize.</summary>
    public void ScoreCollect()
    {
        if (destination.Exists())
            StartRoutine(BallSpwn(destination));
    }

    /// <summary>Lets copies of this object's own picture fly in silence, one more than <paramref name="i"/>.</summary>
    public void spawnSpins(int i)
    {
        origin = Transform;
        if (destination.Exists())
            StartRoutine(spawnSpins1(i + 1, destination));
    }

    public void SetDestination(Transform? Desintation)
    {
        destination = Desintation.IfExists() ?? destination.IfExists();
        if (destination is null && !GameConstants.ISBONUS)
            destination = Find.Tagged(Tags.CoinDestination)?.Transform ?? HeaderMenu.Instance?.CoinDestination;
    }

    protected override void OnFirstRun() => CallAfterRealTime(DestinationDelay, SetDestinations);

    private void SetDestinations() => SetDestination(null);

    private IEnumerator<Wait> SpawnCoins(Transform target)
    {
        SetBlocked(true);
        amount = StandardAmount;
        for (var i = 0; i <= StandardAmount; i++)
        {
            FlyCoin(target, isLast: i == StandardAmount);
            yield return Wait.RealSeconds(rate);
        }
        yield return Wait.Seconds(UnblockSeconds);
        SetBlocked(false);
    }

    private IEnumerator<Wait> BallSpwn(Transform target)
    {
        SetBlocked(true);
        for (var left = amount = (int)prize; left > 0; left--)
        {
            FlyCoin(target, isLast: left == 1);
            yield return Wait.Seconds(rate);
        }
        if (GameConstants.ISBONUS && prizetxt.Exists())
        {
            GameConstants.BonusCollectedPerLevel =
                (int.TryParse(prizetxt.Text, out var shown) ? shown : 0) + BonusPerFlight;
            prizetxt.Text = $"{GameConstants.BonusCollectedPerLevel}";
        }
        yield return Wait.Seconds(UnblockSeconds);
        SetBlocked(false);
    }

    private IEnumerator<Wait> SpawnCoins2()
    {
        for (var left = (int)prize; left > 0; left -= RollUpStep)
        {
            yield return Wait.Seconds(RollUpInterval);
            coins += RollUpStep;
            Mycoinstxt?.Text = $"{coins}";
        }
        Mycoinstxt?.Text = $"{Wallet.Balance}";
    }

    private IEnumerator<Wait> spawnSpins1(int j, Transform target)
    {
        for (var i = 0; i < j; i++)
        {
            var picture = Object.Require<Picture>();
            Fly(
                new(
                    $"{Object.Name}(Clone)",
                    new UiBox { Size = picture.Box.Area.Size },
                    new Picture { Sprite = picture.Sprite, Colour = picture.Colour }
                ),
                target
            );
            yield return Wait.Seconds(rate);
        }
    }

    private void FlyCoin(Transform target, bool isLast)
    {
        var audio = AudioHandler.Instance;
        AudioHandler.PlaySound(isLast ? audio?.CoinCollectionComplete : audio?.CoinCollection, CoinVolume);
        Fly(coin.Build(), target);
    }

    private void Fly(SceneObject sprite, Transform target)
    {
        var (start, holder) = (origin ?? Transform, parent ?? Object);
        var flier = sprite.Spawn(holder).Transform;
        if (holder.Transform.Scale.X != 0)
            sprite.Scaled(start.Scale.X / holder.Transform.Scale.X);
        flier.Position = start.Position + offsetOrigin;
        flier.TweenPosition(target.Position + offsetDestination, time, local: false).Eased(Easetype).InRealTime();
        flier.TweenScale(Vector3.Zero, VanishSeconds).After(time).Eased(Ease.OutExpo).InRealTime().Then(sprite.Remove);
    }

    private void SetBlocked(bool blocked)
    {
        for (var i = 0; i < arr.Count; i++)
            if (i == 0)
                arr[i].SetActive(!blocked);
            else
                arr[i].Get<Button>()?.Interactable = !blocked;
    }
}
