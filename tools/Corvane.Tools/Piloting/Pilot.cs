using Corvane.Content.Story.Verbs;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Piloting;

/// <summary>What the pilot is out to do in a level.</summary>
public enum Aim
{
    Win,
    Lose,

    /// <summary>Walks and answers as when winning, but keeps its hands off the mini-games.</summary>
    Idle,
}

/// <summary>
/// Plays the game. It may look at any state, but acts only by pointer and keys, and no faster than a person: whatever
/// it decides on happens a quarter of a second later.
/// </summary>
public sealed class Pilot(Host host)
{
    public const float ReactionSeconds = 0.25f;
    public const int MostTapsPerSecond = 6;

    private const float GlanceSeconds = 0.1f;

    /// <summary>How far back a stall looks: long enough for any wait of the game's to have ended within it.</summary>
    private const float StallSeconds = 60;

    private readonly List<Skill> skills = Skill.All();
    private readonly Queue<(double Start, double End, string? Skill)> turns = new();
    private readonly HashSet<Key> heldKeys = [];
    private Vector2? heldPointer;

    public Aim Aim { get; set; }

    /// <summary>Whether it presses the skip button of every scene instead of watching.</summary>
    public bool SkipsScenes { get; init; }

    /// <summary>Whether a mini-game has been running while it played.</summary>
    public bool HasMetMiniGame { get; private set; }

    public bool WantsToLose => Aim == Aim.Lose;

    /// <summary>The first running component of a kind, to look at.</summary>
    public static T? Sees<T>()
        where T : class => World.Running<T>().ToList().FirstOrDefault();

    public static bool CanReach(SceneObject control) => UiQuery.PixelOf(control) is not null;

    /// <summary>Plays until the condition holds, and says whether it came to that in time.</summary>
    public bool PlayUntil(Func<bool> condition, float realSeconds)
    {
        var deadline = Clock.RealTime + realSeconds;
        while (!condition() && Clock.RealTime < deadline)
        {
            HasMetMiniGame |= Sees<GameBuilder.Underway>() is not null;
            var start = Clock.RealTime;
            var acting = skills.Find(skill => (Aim != Aim.Idle || !skill.IsMiniGame) && skill.TryAct(this));
            if (acting is null)
            {
                LetGo();
                host.Wait(GlanceSeconds);
            }
            Remember(start, acting);
        }
        LetGo();
        return condition();
    }

    /// <summary>What it has spent its last turns on, to tell a game with no way on from a skill that never finishes.</summary>
    public Stall Stall()
    {
        var since = Clock.RealTime - StallSeconds;
        var recent = turns.Select(turn => (turn.Skill, Seconds: turn.End - Math.Max(since, turn.Start))).ToList();
        return new(
            recent.Sum(turn => turn.Seconds),
            [
                .. recent
                    .Where(turn => turn.Skill is not null)
                    .GroupBy(turn => turn.Skill!, (skill, its) => (skill, Seconds: its.Sum(turn => turn.Seconds)))
                    .OrderByDescending(skill => skill.Seconds),
            ]
        );
    }

    public void Wait(float seconds) => host.Wait(seconds);

    /// <summary>
    /// Waits a moment for something that comes with game time, and says whether it did. While the clock stands that
    /// would be waiting for ever, so it leaves the turn to a skill that can start the clock again, such as the one that
    /// closes the screen which stopped it.
    /// </summary>
    public bool WaitOnClock(float seconds)
    {
        if (Clock.Scale == 0)
            return false;
        host.Wait(seconds);
        return true;
    }

    /// <summary>Watches without acting until the condition holds.</summary>
    public bool WaitUntil(Func<bool> condition, float realSeconds = 10) => host.WaitUntil(condition, realSeconds);

    /// <summary>Taps where the control is now, if it can be reached now, and says whether it could.</summary>
    public bool Tap(SceneObject? control)
    {
        if (control is null || UiQuery.PixelOf(control) is not { } pixel)
            return false;
        Tap(pixel);
        return true;
    }

    /// <summary>Taps the foremost control with that name, if there is one within reach.</summary>
    public bool Tap(string name) => Tap(UiQuery.Tappables().Find(control => control.Name == name)?.Object);

    public void Tap(Vector2 pixel)
    {
        LetGo();
        React();
        host.Press(pixel);
    }

    /// <summary>Taps away at a steady rate while the control is there and the condition holds.</summary>
    public bool Mash(SceneObject control, float tapsPerSecond = 5, Func<bool>? asLongAs = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tapsPerSecond, MostTapsPerSecond);
        if (!CanReach(control))
            return false;
        React();
        while ((asLongAs?.Invoke() ?? true) && UiQuery.PixelOf(control) is { } pixel)
        {
            host.Press(pixel);
            host.Wait(1 / tapsPerSecond - 2 * Clock.RealFrameTime);
        }
        return true;
    }

    /// <summary>Puts the finger on a control, or lifts it. It stays down for as long as some skill keeps acting.</summary>
    public void Hold(SceneObject control, bool down)
    {
        var pixel = down ? heldPointer ?? UiQuery.PixelOf(control) : null;
        if (pixel != heldPointer)
            React();
        SetPointer(pixel);
        host.Step();
    }

    /// <summary>Holds exactly these keys down from now on.</summary>
    public void HoldKeys(params IReadOnlyCollection<Key> keys)
    {
        React();
        SetKeys(keys);
    }

    public void Drag(Vector2 from, Vector2 by, float seconds = 0.3f)
    {
        LetGo();
        React();
        host.Drag(from, by, seconds);
    }

    private void React() => host.Wait(ReactionSeconds);

    private void Remember(double start, Skill? acting)
    {
        turns.Enqueue((start, Clock.RealTime, acting?.GetType().Name));
        while (turns.Peek().End < Clock.RealTime - StallSeconds)
            turns.Dequeue();
    }

    private void LetGo()
    {
        SetPointer(null);
        SetKeys([]);
    }

    private void SetPointer(Vector2? pixel)
    {
        if (heldPointer is { } before && pixel is null)
            host.Send(InputEvent.PointerUp(before));
        if (heldPointer is null && pixel is { } after)
            host.Send(InputEvent.PointerMoved(after), InputEvent.PointerDown(after));
        heldPointer = pixel;
    }

    private void SetKeys(IReadOnlyCollection<Key> keys)
    {
        host.Send([
            .. heldKeys.Except(keys).Select(InputEvent.KeyUp),
            .. keys.Except(heldKeys).Select(InputEvent.KeyDown),
        ]);
        heldKeys.Clear();
        heldKeys.UnionWith(keys);
    }
}
