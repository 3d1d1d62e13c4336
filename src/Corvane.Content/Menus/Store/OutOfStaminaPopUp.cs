/*
 * Builds the pop-up, wires its buttons to a new OutOfStaminaManager and returns the screen with
 * that manager attached. Build makes the buttons first, because the same objects are laid out in
 * the panel, given tap handlers and used as starting points for the prize flight. A refill comes
 * back from the manager through OnRefilled to Fly, which sends the units to the stamina counter.
 * Tired and Refill only make parts of the panel.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Rewards;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.Store;
using static Corvane.Game.FrontEnd.Store.OutOfStaminaManager;

namespace Corvane.Content.Menus.Store;

/// <summary>The pop-up for a character who is out of puff, and the ways to get her going again.</summary>
internal static class OutOfStaminaPopUp
{
    public static SceneObject Build()
    {
        var (buy, watch, close) = (Buttons.Price(UnitPrice, 190, 62), Buttons.Video("Watch", 190, 62), Buttons.Close());
        var store = Buttons.IconText(Icons.Store, "Store", Palette.Lilac, 220, 60);
        var swap = Buttons.IconText(Icons.Wardrobe, "Swap pupil", Palette.Lilac, 220, 60);
        var panel = Panels.Titled(
            "Out of puff!",
            new(820, 470),
            Panels
                .Well(
                    280,
                    370,
                    Booth.Showing(Tired(), 280, 290, metresHigh: 1.9f).At(0, 42),
                    Labels.Body("No stamina left. Time for a snack?", 24).Sized(250, 70).At(0, -140)
                )
                .At(-240, -12),
            Refill(1, Palette.Tangerine, buy).At(28, 34),
            Refill(UnitsForVideo, Palette.Sky, watch).At(266, 34),
            store.At(28, -166),
            swap.At(266, -166),
            close
        );
        // The counter and the flight come out of this call and are captured by the tap handlers
        // and by Fly, so both must exist before any handler is wired.
        var screen = Screens.Screen(
            "Out of stamina",
            SortOrder.Offer,
            Screens.Cover(),
            panel.At(0, -16).Dropping(ClosingSeconds),
            Prizes.StaminaCounter().As(out var counter),
            Prizes.Flight(watch, out var flight, Icons.Stamina)
        );
        // The braces add Fly to the OnRefilled list that the manager already holds; they do not
        // replace it.
        var manager = new OutOfStaminaManager { animator = screen.Require<AnimationMachine>(), OnRefilled = { Fly } };
        // Each tap makes its own button the flight's origin, so the prize leaves from the button
        // that earned it. This is registered ahead of the manager's handlers below, which may lead
        // to a refill.
        foreach (var button in (SceneObject[])[buy, watch, close])
            button.OnTap(() => Feedback.Tap()).OnTap(() => flight.origin = button);
        buy.OnTap(manager.Buy1Stamina);
        watch.OnTap(manager.AdFor3Stamina);
        close.OnTap(manager.Close);
        store.OnTap(manager.GoToStore);
        swap.OnTap(manager.GotoPlayerSelection);
        return screen.With(manager);

        // The units come from the manager and not from the number drawn on the card, so the two
        // have to be kept in step. Prize and destination are set before ScoreCollect, which starts
        // the flight with them.
        void Fly(int units)
        {
            AudioHandler.PlaySound(Sounds.Reward);
            (flight.prize, flight.destination) = (units, counter);
            flight.ScoreCollect();
        }
    }

    private static SceneObject Tired()
    {
        // The person is needed for its animation and face; the scene object around it is what goes
        // into the booth.
        var hero = Hero.Build().Turned(-14).Require<Person>();
        (hero.Animation.Graph, hero.Animation.RealTime) = (new(Clips.Sulk), true);
        hero.Face.Expression = Face.Sad;
        return new("Tired", hero.Object);
    }

    /// <summary>
    /// The negative gap makes the icons overlap so that they fit the card: three of 100 with a gap
    /// of -52 take 100 + 2 × 48 = 196 of the 222 available.
    /// </summary>
    private static SceneObject Refill(int units, Colour colour, SceneObject button) =>
        Panels.Card(
            colour.Lighter(0.55f),
            222,
            280,
            Panels.Sunburst(380, 52),
            Lists.Row(-52, Enumerable.Range(0, units).Select(_ => Panels.Icon(Icons.Stamina, 100))).At(0, 66).Pulsing(),
            Labels.Outlined(size: 42, on: colour).Showing($"+{units}").Sized(160, 56).At(0, -18),
            button.Pin(Anchor.Bottom, 0, 18)
        );
}
