using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.MiniGames.KickBoxing;
using Corvane.Game.Levels.MiniGames.Timing;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sparring;

/// <summary>Padded sparring on the timing bar: a good stop lands a move, a bad one or none lets the rival land his.</summary>
internal sealed class Bout : Component
{
    private const int Lives = 3;

    /// <summary>The bar gets this much faster with every move that lands.</summary>
    private const float Quickening = 1.06f;

    /// <summary>The time scale of the last blow; the attack's end sets it back.</summary>
    private const float SlowMotion = 0.4f;

    /// <summary>Seconds that the rival waits for a move before he makes his own, and the last of them in which he winds up.</summary>
    private const float Patience = 5.5f;

    private const float WindUpSeconds = 2;

    /// <summary>Extra patience before the first exchange, to read the instruction in.</summary>
    private const float ReadingSeconds = 3;

    private static readonly TimingBar Bar = new("Stop on green to strike. On red he strikes back!", Icons.Glove)
    {
        Rewards = [0, 0.12f, 0.12f, 0.17f],
        Speed = 0.7f,
        Pause = 1.3f,
    };

    private static readonly KickSMB.Move[] BestMoves = [KickSMB.PerfectHit, KickSMB.HighKick, KickSMB.UpperCut];
    private static readonly KickSMB.Move[] LesserMoves = [KickSMB.LowKick, KickSMB.UpperCut];

    private readonly Fighter own;
    private readonly Fighter rival;
    private readonly Onlookers onlookers;
    private readonly slider_controller bar;
    private readonly Slider hearts;
    private readonly WinLoseDecider decider;
    private readonly VirtualCamera ringside;
    private readonly VirtualCamera closeIn;
    private readonly VirtualCamera underTheBadge;
    private int blows;
    private int lives = Lives;
    private float patience = Patience + ReadingSeconds;

    /// <param name="ring">The middle, facing the camera; the two stand where the script has left them.</param>
    public Bout(GameBuilder game, Spot ring, Actor hero, Actor opponent, Onlookers onlookers, SceneObject lost)
    {
        (own, rival) = (new(game, hero), new(game, opponent));
        (this.onlookers, decider) = (onlookers, game.Decider(lost));
        ringside = game.Camera(new(ring.ToWorld(new(-0.2f, 1.7f, 3.9f)), ring.Raised(0.52f), 42));
        closeIn = game.Camera(new(ring.ToWorld(new(-0.7f, 1.3f, 2.9f)), ring.Raised(0.62f), 48));
        (ringside.BlendIn, closeIn.BlendIn) = (new CameraBlend(0.5f), new CameraBlend(0.3f));
        closeIn.Object.SetActive(false);
        underTheBadge = game.Camera(new(ring.ToWorld(new(-0.3f, 1.9f, 3.7f)), ring.Moved(-0.3f, 1.3f, 0), 50));
        underTheBadge.BlendIn = new CameraBlend(0.5f);
        underTheBadge.Object.SetActive(false);
        bar = Bar.Stage(game);
        bar.OnHit.Add(band => StartRoutine(Exchange(band)));
        bar.OnRearmed.Add(Resume);
        var card = Panels.Panel(220, 84, LifeHearts.Build(Lives, out hearts));
        game.Screen(card.Pin(Anchor.TopRight, -24, -16), new KIckBoxingHudManager());
    }

    protected override void OnFirstRun() => AudioHandler.PlaySound(Sounds.RingBell);

    protected override void OnFrame()
    {
        if (!bar.IsRunning || bar.hit_sucess)
            return;
        var wasCalm = patience > WindUpSeconds;
        patience -= Clock.FrameTime;
        if (wasCalm && patience <= WindUpSeconds)
            rival.WindUp();
        if (patience <= 0)
            Forfeit();
    }

    /// <summary>A turn that was not taken counts as a stop at the rim.</summary>
    private void Forfeit()
    {
        bar.power_slider.Value = bar.power_slider.Min;
        bar.Hit_Safe();
    }

    private IEnumerator<Wait> Exchange(int band)
    {
        var scores = Bar.Scores(band);
        var (attacker, defender) = scores ? (own, rival) : (rival, own);
        var moves = Bar.IsPerfect(band) || !scores ? BestMoves : LesserMoves;
        var isLast = scores ? bar.is_complete : --lives == 0;
        var move = isLast ? KickSMB.PerfectHit : moves[blows++ % moves.Length];
        attacker.Attack(move);
        closeIn.Object.SetActive(isLast || Bar.IsPerfect(band));
        bar.slider_moving_speed *= scores ? Quickening : 1;
        if (isLast)
        {
            bar.Object.SetActive(false);
            Clock.Scale = SlowMotion;
        }
        yield return Wait.Seconds(move.LandsAfter * BoxingMoves.AttackSeconds);
        Land(defender, isLast);
        if (!isLast)
            yield break;
        underTheBadge.Object.SetActive(true);
        yield return Wait.Seconds(BoxingMoves.AttackSeconds);
        attacker.Celebrate();
        End(hasWon: scores);
    }

    private void Land(Fighter defender, bool isLast)
    {
        (closeIn.IsRunning ? closeIn : ringside).Shake(isLast ? 3 : 1.5f);
        onlookers.React(defender == rival);
        if (defender == own)
            hearts.Value = lives / (float)Lives;
        if (isLast)
            defender.SitDown();
        else
            defender.Reel();
    }

    private void Resume()
    {
        patience = Patience;
        closeIn.Object.SetActive(false);
        own.Recover();
        rival.Recover();
        onlookers.Settle();
    }

    private void End(bool hasWon)
    {
        AudioHandler.PlaySound(Sounds.RingBell);
        AudioHandler.PlaySound(hasWon ? Sounds.Cheer : Sounds.Groan);
        if (!hasWon)
        {
            decider.Lose();
            return;
        }
        SportResults.Record(GameConstants.KICKBOXING, player: 9, firstRival: 6 + Lives - lives, secondRival: 4);
        decider.Win();
    }
}
