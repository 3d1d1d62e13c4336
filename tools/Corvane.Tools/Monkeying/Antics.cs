/*
 * Picks a random action by weight, plays it through the host and returns a short text for the
 * monkey's report. Every choice is drawn from the one Random passed in, so an added, removed or
 * reordered draw changes all the antics that follow for a given seed.
 */
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Platform;
using Corvane.Platform.StandIns;
using Corvane.Tools.Checking;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Monkeying;

/// <summary>The random things that a monkey does to a game, each of which says what it did.</summary>
internal sealed class Antics(Host host, Random random)
{
    /// <summary>
    /// The arms are tried in order, so a weight is the gap between two bounds: TapTwoAtOnce has 46
    /// - 38 = 8 chances in 100, and Resize only the draw of 99.
    /// </summary>
    public string Next() =>
        random.Next(100) switch
        {
            < 38 => Tap(times: 1),
            < 46 => TapTwoAtOnce(),
            < 50 => Fumble(),
            < 58 => Tap(times: 3),
            < 64 => TapAnywhere(),
            < 70 => Drag(),
            < 82 => PressKey(),
            < 94 => Idle(),
            < 96 => UpsetService(),
            < 97 => JumpDate(),
            < 99 => LookAway(),
            _ => Resize(),
        };

    private Vector2 AnyPixel() => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// The control is picked once and its pixel kept, so later taps land on the same spot even if
    /// the first has put something else there.
    /// </summary>
    private string Tap(int times)
    {
        if (UiQuery.Tappables() is not { Count: > 0 } controls)
            return Idle();
        var control = random.Pick(controls);
        for (var i = 0; i < times; i++)
            host.Press(control.Pixel);
        host.Wait(random.Range(0f, 0.6f));
        return $"tap {control.Object.Root.Name}/{control.Name} x{times}";
    }

    /// <summary>The second tap lands before the screen has answered the first.</summary>
    private string TapTwoAtOnce()
    {
        // Both pixels are settled before the first tap, and both picks may be the same control.
        // The second tap follows after 1 to 11 frames, as the upper bound of Next is exclusive.
        if (UiQuery.Tappables() is not { Count: > 0 } controls)
            return Idle();
        var (first, second) = (random.Pick(controls), random.Pick(controls));
        host.Send(InputEvent.PointerDown(first.Pixel), InputEvent.PointerUp(first.Pixel));
        host.Step(random.Next(1, 12));
        host.Send(InputEvent.PointerDown(second.Pixel), InputEvent.PointerUp(second.Pixel));
        host.Step();
        return $"tap {first.Object.Root.Name}/{first.Name} and {second.Name}";
    }

    /// <summary>Keeps a control and a key down through whatever comes next.</summary>
    private string Fumble()
    {
        var pixel = UiQuery.Tappables() is { Count: > 0 } controls ? random.Pick(controls).Pixel : AnyPixel();
        var key = random.Pick(Enum.GetValues<Key>());
        host.Send(InputEvent.PointerDown(pixel), InputEvent.KeyDown(key));
        host.Send(InputEvent.Scrolled(new(0, random.Range(-9f, 9f))), InputEvent.Typed(random.Next(' ', 0x700)));
        // The presses are only queued here and reach the game with the first frame that the nested
        // antic plays. If that antic plays none, as with JumpDate, press and release arrive in the
        // same frame. The nested antic may be another Fumble, but at 4 chances in 100 the nesting
        // soon ends.
        var meanwhile = Next();
        host.Send(InputEvent.PointerUp(pixel), InputEvent.KeyUp(key));
        host.Step();
        return $"hold {pixel} and {key} through ({meanwhile})";
    }

    private string TapAnywhere()
    {
        var pixel = AnyPixel();
        host.Press(pixel, random.Range(0f, 1f));
        return $"press {pixel}";
    }

    private string Drag()
    {
        var from = AnyPixel();
        // Drag takes a displacement, so the start is subtracted to make the finger end on the
        // second pixel.
        host.Drag(from, AnyPixel() - from);
        return $"drag from {from}";
    }

    private string PressKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        host.Press(key, random.Range(0f, 1.5f));
        return $"key {key}";
    }

    private string Idle()
    {
        var seconds = random.Range(0.1f, 3f);
        host.Wait(seconds);
        return $"wait {seconds:0.0}";
    }

    private string UpsetService()
    {
        // The condition stays until a later antic changes it. Working comes up more than half the
        // time, since the second draw can pick it too.
        var service = random.Pick(Enum.GetValues<Service>());
        var condition = Outside.Conditions[service] =
            random.Next(2) == 0 ? Condition.Working : random.Pick(Enum.GetValues<Condition>());
        return $"{service} is {condition}";
    }

    private string JumpDate()
    {
        // The date can go back by up to 60 hours as well as forward by up to 200.
        host.Dates.Now += TimeSpan.FromHours(random.Range(-60f, 200f));
        return $"date {host.Dates.Now:s}";
    }

    private string LookAway()
    {
        host.Send(new InputEvent(InputKind.FocusLost));
        // These frames run without focus; the regained focus is delivered by the step below.
        host.Wait(random.Range(0.1f, 2f));
        host.Send(new InputEvent(InputKind.FocusGained));
        host.Step();
        return "focus lost and regained";
    }

    private string Resize()
    {
        host.Send(InputEvent.Resized(random.Pick(Surveyor.Windows)));
        // The resize is only queued until this step, and the size reported below is read after it.
        host.Step();
        return $"window {Display.Size}";
    }
}
