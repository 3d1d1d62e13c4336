/*
 * Sends pointer, key and typing events through the host and checks which controls answer, and in
 * what order. Most tests build a canvas with Screen, feed events in, and compare the names
 * gathered in the heard list, while the joystick tests read TouchAxes instead. Events passed to
 * Host.Send are handled on the next step, so tests that send them directly step the host before
 * looking at the result. The buttons made by the Button helper share the Escape key, which lets
 * one test cover taps and keys together.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// Callbacks append here in the order they fire, so one comparison checks both what was heard
    /// and that nothing else was.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void ATapNeedsItsPressAndReleaseOnTheButtonHoweverQuick()
    {
        Screen(0, Button("ok"));

        // All three pairs are sent before a single step. The button covers 540 to 740 by 320 to
        // 400, so Vector2.One lies outside it, and just the first pair both starts and ends on it.
        Host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerUp(Middle));
        Host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerUp(Vector2.One));
        Host.Send(InputEvent.PointerDown(Vector2.One), InputEvent.PointerUp(Middle));
        Host.Step();

        Assert.Equal(["ok"], heard);
    }

    [Fact]
    public void TapsAndKeysGoToTheHighestOrderAndThenTheLatest()
    {
        // The nested canvas has its own order of 9, which beats 5 even though the canvas around it
        // has order 0.
        var nested = Button("nested").With(new UiCanvas { Order = 9 });
        Screen(0, nested);
        var early = Screen(5, Button("early"));
        var late = Screen(5, Button("late"));
        Screen(1, Button("low"));

        // Removing the front button after its tap and key uncovers the next one. Between the two
        // of order 5 the later spawned wins, and the one of order 1 is not reached before the loop
        // ends.
        foreach (var front in new[] { nested, late, early })
        {
            Host.Press(Middle);
            Host.Press(Key.Escape);
            front.Remove();
        }

        Assert.Equal(["nested", "nested", "late", "late", "early", "early"], heard);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("not interactable")]
    [InlineData("in a deaf group")]
    [InlineData("clipped")]
    [InlineData("scaled to nothing")]
    [InlineData("held")]
    public void NeitherTapNorKeyNorQueryReachesAButtonThatIs(string hindrance)
    {
        var button = Button("ok");
        var holder = Box(0, 0, button);
        var screen = Screen(0, holder);
        // Each arm puts one obstacle in the way. For "clipped" the button moves 600 pixels away
        // from a masked window of 9 by 9, and for "held" the world belongs to another, empty
        // screen.
        Action hinder = hindrance switch
        {
            "covered" => () => screen.Add(new SceneObject("Cover", new UiBox { BlocksTaps = true }.Stretch())),
            "not interactable" => () => button.Require<Button>().Interactable = false,
            "in a deaf group" => () => screen.Add(new UiGroup { Interactable = false }),
            "clipped" => () =>
                screen
                    .Add(new SceneObject("Window", UiBox.At(Anchor.Left, default, new(9, 9)), new ClipMask()))
                    .Add(holder.At(600, 0)),
            "scaled to nothing" => () => holder.Scaled(0),
            _ => () => Host.World.HeldBy = Screen(1),
        };
        // Shows that the button can be reached before the obstacle is added; otherwise the empty
        // results below would prove nothing.
        Assert.Single(UiQuery.Tappables());

        hinder();
        Host.Step();
        // The press follows the button to wherever the obstacle has moved it, so a miss is due to
        // the obstacle and not to a stale position.
        Host.Press(button.Transform.Position.AsVector2() + new Vector2(20, 0));
        Host.Press(Key.Escape);

        Assert.Empty(heard);
        Assert.Empty(UiQuery.Tappables());
    }

    [Fact]
    public void TheQueryFindsTheFreePartOfATurnedAndCoveredButton()
    {
        var button = Button("ok").Turned(0, 0, 90).With(new Label { Term = "Go on" });
        // Turned by 90 degrees, the button spans 260 to 460 in height and the cover 300 to 420.
        // That leaves strips of 40 pixels above and below, and a query that answered with the
        // centre would hit the cover.
        Screen(0, button, new SceneObject("Cover", new UiBox { BlocksTaps = true, Size = new(400, 120) }));

        var found = Assert.Single(UiQuery.Tappables());
        Host.Press(found.Pixel);

        Assert.Equal(("ok", "Go on"), (found.Name, found.Text));
        Assert.Equal(["ok"], heard);
    }

    [Fact]
    public void AWorldCanvasIsTappedThroughTheCamera()
    {
        var camera = new SceneObject("Camera", new Camera()).At(0, 1, -5).Spawn().Require<Camera>();
        // At a scale of 0.005 the button of 200 by 80 is 1 by 0.4 units, so a point 0.1 above its
        // centre is still on it. The press in the middle of the window misses the sign, which
        // stands off to the side.
        Box(0, 0, new UiCanvas { InWorld = true }, Button("sign")).At(2, 0, 0).Turned(40).Scaled(0.005f).Spawn();

        Host.Press(Middle);
        Host.Press(camera.ToScreen(new(2, 0.1f, 0)).AsVector2());

        Assert.Equal(["sign"], heard);
    }

    [Fact]
    public void AHeldButtonIsLetGoByItsKeyByLosingFocusAndByVanishing()
    {
        var hold = Box(
            100,
            100,
            new PointerEvents
            {
                Key = Key.Space,
                OnDown = { () => heard.Add("down") },
                OnUp = { () => heard.Add("up") },
            }
        );
        Screen(0, hold);

        Host.Press(Key.Space, seconds: 0.2f);
        // The lost focus must release the first press, or the second one in the same batch would
        // not count as a new "down".
        Host.Send(InputEvent.PointerDown(Middle), new(InputKind.FocusLost), InputEvent.PointerDown(Middle));
        Host.Step();
        // No step follows, so vanishing has to send the last "up" at once.
        hold.SetActive(false);

        Assert.Equal(["down", "up", "down", "up", "down", "up"], heard);
    }

    [Fact]
    public void ArrowsAndLettersStandInForEachOtherUnlessBothAreTaken()
    {
        Screen(0, Keyed(Key.A).At(-200, 0), Keyed(Key.D), Keyed(Key.Right).At(200, 0));

        // Left falls to A because no button here has Left. Right and D each have a button of their
        // own and do not trade places, and Up finds neither itself nor W.
        foreach (var key in (Key[])[Key.Left, Key.Right, Key.D, Key.Up])
            Host.Press(key);

        Assert.Equal(["A", "Right", "D"], heard);

        SceneObject Keyed(Key key) => Box(80, 80, new Button { Key = key, OnClick = { () => heard.Add($"{key}") } });
    }

    [Fact]
    public void AListTakesADragFromItsButtonAndRunsOn()
    {
        var content = new SceneObject("Content", UiBox.At(Anchor.Top, default, new(200, 2000)), Button("row").Fill());
        var view = new ScrollView { Content = content.Require<UiBox>(), Bar = new() };
        Screen(0, Box(200, 300, view, new ClipMask(), content), Box(0, 0, view.Bar));

        // Five pixels still count as a tap on the row, so the list stays put. The drag of 100
        // scrolls instead and must not click.
        Drag(new(0, 5));
        Assert.Equal(0, view.Position);
        Drag(new(0, 100));
        var atRelease = view.Position;
        Host.Wait(2);

        Assert.Equal(["row"], heard);
        // Content of 2000 in a view of 300 leaves 1700 to scroll, so 100 pixels are about 0.059 of
        // the way. The position must then grow by at least 0.05 more after the release.
        Assert.InRange(atRelease, 0.05f, view.Position - 0.05f);
        Assert.Equal(view.Position, view.Bar.Value);

        // A value of 3 is clamped to 1, the end of the list, which is an offset of 1700.
        view.Bar.Value = 3;
        Host.Step();
        Assert.Equal(1700, view.Content.Offset.Y, 0.01f);

        Host.Send(InputEvent.PointerMoved(Middle), InputEvent.Scrolled(new(0, 1)));
        Host.Wait(2);
        Assert.Equal(1590, view.Content.Offset.Y, 2f);
    }

    [Fact]
    public void ASliderClampsAndReportsChangesByCodeAndByHand()
    {
        List<float> values = [];
        // Value is given ahead of Max, and 4 must survive that order.
        var slider = new Slider
        {
            Value = 4,
            Max = 10,
            OnChanged = { values.Add },
        };
        Screen(0, Box(200, 40, slider));
        Assert.Equal(4, slider.Value);

        // 99 is clamped to 10 and reported; setting 10 again changes nothing and stays silent. The
        // drag presses at the middle for 5 and ends at 590, a quarter along the 200 pixels, for
        // 2.5, although its height is far off the slider.
        slider.Value = 99;
        slider.Value = 10;
        Drag(new(-50, 300));

        Assert.Equal([10, 5, 2.5f], values);
    }

    [Fact]
    public void AFieldKeepsTheKeyboardUntilItsEditEnds()
    {
        var label = new Label();
        Screen(
            0,
            Button("back").Fill(),
            Box(
                200,
                40,
                label,
                new TextField
                {
                    Label = label,
                    MaxLength = 3,
                    OnEndEdit = { heard.Add },
                }
            )
        );

        Host.Press(Middle);
        // The limit of 3 drops the "a", and Backspace then leaves "Nö". The first Escape ends the
        // edit and is used up by it, so it takes a second one to reach the button behind.
        Host.Send([.. "Nöra".Select(letter => InputEvent.Typed(letter))]);
        Host.Press(Key.Backspace);
        Host.Press(Key.Escape);
        Host.Press(Key.Escape);

        Assert.Equal(["Nö", "back"], heard);
    }

    [Fact]
    public void TheJoystickAndTheLookPadFeedTheAxesOnlyWhileHeld()
    {
        var stick = new Joystick { BlocksSideways = true };
        Screen(0, new SceneObject("Pad", new LookPad()), Box(200, 200, stick));

        // The stick drops the sideways part and limits the rest to 1. The look pad beneath gets
        // nothing, as the stick holds the pointer.
        Host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerMoved(Middle + new Vector2(300, 300)));
        Host.Step(2);
        Assert.Equal((new Vector2(0, 1), Vector2.Zero), (TouchAxes.Move, TouchAxes.Look));

        stick.Object.SetActive(false);
        Host.Send(InputEvent.PointerDown(Middle), InputEvent.PointerMoved(Middle + new Vector2(7, 0)));
        Host.Step();
        Assert.Equal((Vector2.Zero, new Vector2(7, 0)), (TouchAxes.Move, TouchAxes.Look));

        // Look is the movement of one frame, so it falls back to zero with the next step even
        // while the pointer is still down.
        Host.Step();
        Assert.Equal(Vector2.Zero, TouchAxes.Look);
    }

    [Fact]
    public void TheMoveKeysMayDoOnlyWhatTheJoystickCould()
    {
        var stick = Screen(0, new Joystick { BlocksSideways = true });
        Host.Send(InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.D));
        Host.Step();
        Assert.Equal(new Vector2(0, 1), TouchAxes.MoveOrKeys);

        // A hidden stick blocks the keys as well, although W and D are still held. Once it is
        // removed both count, and the result is not shortened to length 1.
        stick.SetActive(false);
        Assert.Equal(Vector2.Zero, TouchAxes.MoveOrKeys);

        stick.Remove();
        Host.Step();
        Assert.Equal(Vector2.One, TouchAxes.MoveOrKeys);
    }

    private SceneObject Button(string name) =>
        Box(200, 80, new Button { Key = Key.Escape, OnClick = { () => heard.Add(name) } }).Named(name);

    /// <summary>
    /// The release itself carries the new position, with no move event before it. The step in
    /// between puts press and release in separate frames.
    /// </summary>
    private void Drag(Vector2 by)
    {
        Host.Send(InputEvent.PointerDown(Middle));
        Host.Step();
        Host.Send(InputEvent.PointerUp(Middle + by));
        Host.Step();
    }
}
