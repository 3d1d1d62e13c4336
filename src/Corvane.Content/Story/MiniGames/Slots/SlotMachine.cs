using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;
using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Content.Story.MiniGames.Slots;

/// <summary>The slot machine that opens the prize wheel. It needs five metres of floor in front and two to each side.</summary>
internal static class SlotMachine
{
    private static readonly Vector3 Eye = new(-0.7f, 1.5f, 4.4f);
    private static readonly Vector3 Focus = new(-0.1f, 1.42f, 0);

    /// <summary>The machine stands at the spot for the whole level, and at this point of the script is played, with a free spin.</summary>
    public static void PlaySlotMachine(this LevelBuilder level, Spot at)
    {
        var scenery = level.Dress(SlotMachineModel.Build(), at);
        level.Play(
            "Slot machine",
            game =>
            {
                game.Add(Build().Inactive(), at);
                game.Add(new Cue(() => scenery.SetActive(false), () => scenery.SetActive(true)));
                game.Add(new OnSpinwheelClose { ObjectsAfterSpinWheel = GameBuilder.Switching(game.Won) });
                game.Add(
                    new SceneObject(
                        "Start",
                        new Find_and_Control_Obect { FindTypeOfSpinningWheelManagerOnly = true },
                        new InitializeSpinnerWheel()
                    )
                );
            }
        );
    }

    /// <summary>A machine that starts when the player walks up to it, as often as she likes.</summary>
    public static SceneObject Build()
    {
        var model = SlotMachineModel.Build();
        var (marker, shimmer) = (GoalRing.At(new(0, 1, 0)).Named("Marker"), Effects.Shimmer.Build().At(0, 1.95f, 0));
        marker.Require<Collider>().Enabled = false;
        var viewpoint = new SceneObject("Viewpoint").At(Eye);
        viewpoint.Transform.LookAt(Focus);
        var manager = new SpinningWheelManager
        {
            SlotMachine = model,
            Viewpoint = viewpoint.Transform,
            Marker = marker,
            Effect = shimmer,
            LeverSound = Sounds.Lever,
        };
        var reach = Collider.Box(new(1.2f, 2, 1), new(0, 1, 1)).AsTrigger();
        return new("Slot machine stand", reach, manager, model, marker, shimmer, viewpoint);
    }

    /// <summary>The part of the head-up display with which the lever is worked.</summary>
    public static SceneObject LeverBar()
    {
        var bar = Meters.Bar(Palette.Coral, out var filler, 420, 44).Tilted(90);
        var button = Buttons.Action("Pull", new PointerEvents(), Glyphs.Down, Palette.Coral, 150);
        var gauge = Panels.Box(
            "Gauge",
            44,
            420,
            bar,
            Panels.Icon(Icons.Star, 84).Straddle(Anchor.Top, 0, 10).Pulsing()
        );
        return Screens
            .Screen(
                "Lever",
                SortOrder.Story,
                Hints.Instruction("Tap fast to pull the lever!", "Space"),
                gauge.At(-380, -70),
                button.With(Hints.Tap().At(30, -30)).At(380, -110),
                new SpinnWheelHudManager { Filler = filler, OnPushed = { () => Tug(filler.Fill) } }
            )
            .Inactive();
    }

    /// <summary>Each push makes the machine wobble, the harder the fuller the bar is.</summary>
    private static void Tug(float fill)
    {
        AudioHandler.PlaySound(Sounds.WheelTick);
        SpinningWheelManager.Instance?.SlotMachine.Transform.Punch(
            new Vector3(0.02f, -0.03f, 0.02f) * (1 + 2 * fill),
            0.18f
        );
    }
}
