/*
 * Furnishes six exhibits of components that react to being enabled, called or signalled. Each
 * method builds its objects on the Stand, keeps the components in locals, and wires buttons to
 * them: Toggle for what has an on and an off, Restart for what should act again at each press, and
 * Button for a direct call. Where two components must work on the same thing, the method makes it
 * first and hands the one instance to both. Score goes through Launcher instead, since its canvas
 * is made anew each time.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Audio.Music;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Audio;
using Corvane.Engine.Maths;
using Corvane.Engine.Scene;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Screen;
using Corvane.Game.Levels.CutScenes;
using Corvane.Game.Levels.Dialog;
using Corvane.Game.Levels.Timelines;
using Corvane.Game.Services.Analytics;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>Exhibits of the components that switch objects, work widgets and play sounds.</summary>
internal static class Switches
{
    public static IEnumerable<Exhibit> All =>
        [
            new(
                "Switches",
                "The lamp brings its book along, and sends the duck away for good. The cake goes in a second.",
                Lamps
            ),
            new("Tutorial key", "One set of calls until the lesson has been seen, and another from then on.", Tutorial),
            new(
                "Widgets",
                "An indented column that shuffles, a picture that changes colour, and a text that goes round.",
                Widgets
            ),
            new("Floating score", "A canvas in the world, which goes after a second.", Score),
            new(
                "Sounds",
                "Each plays when it is switched on. The voice lowers the music, and the radio changes it.",
                Noises
            ),
            new(
                "Timeline",
                "Each signal lays a pair of things. The timeline waits halfway until it is told to go on.",
                Laying
            ),
        ];

    private static void Lamps(Stand stand)
    {
        // The book starts off and the duck on, so that each has a change to show when the lamp,
        // also off, is first enabled. No button here switches the duck back on.
        var book = stand.Put(Stationery.BookPile, -0.1f, 0, -0.4f, 2.5f).Inactive();
        var duck = stand.Put(Poolside.RubberDuck, -0.3f, 0, 0.6f, 1.5f);
        var lamp = stand
            .Put(Stationery.DeskLamp, -1, 0, 0, 2.5f)
            .Inactive()
            .With(
                new EnableStateCopy { ObjectToAssign = book },
                new Object_Activator_On_Enable { Objects_To_Disable = [duck] }
            );
        // Add returns the component it was given, so cake is the CustumDestroy and not the cake's
        // scene object.
        var cake = stand.Put(Catering.Cake, 0.9f, 0, 0, 1.8f).Add(new CustumDestroy());
        stand.Sign("Balloons are on", 0, 1.6f, 0).Add(new BallonDialogEnabler());
        stand.Toggle("Lamp", lamp);
        stand.Button("Eat the cake", () => cake.setupDestory(1));
    }

    private static void Tutorial(Stand stand)
    {
        // The order matters: index 0, the books, stands for a lesson not yet seen, and index 1,
        // the trophy, for one that has been. Both stand on the same spot, so only one should show
        // at a time.
        SceneObject[] props = [stand.Put(Stationery.BookPile, 0, 0, 0, 3), stand.Put(SportsGear.Trophy, 0, 0, 0, 2.5f)];
        // The braces after each event name add a handler to the collection that is already there;
        // they do not assign a new one.
        var lesson = new TutorialThingsSetter
        {
            MyOwnPref = "WorkshopLesson",
            EventsOnTutorialNotCompleted = { () => props.ShowOnly(0) },
            EventsOnTutorialCompleted = { () => props.ShowOnly(1) },
        };
        stand.Button("Mark as seen", lesson.SetMyPref);
        stand.Button("Forget", lesson.RemoveMyPref);
        // The lesson sits on an object of its own, so Ask again can switch it off and on without
        // touching the two props.
        stand.Restart("Ask again", stand.Point(0, 0, 0).With(lesson));
    }

    private static void Widgets(Stand stand)
    {
        var shuffler = new ChildSwapperRandom();
        var column = Lists
            .Column(6, ((string[])["I stay first", "Apples", "Books", "Chalk"]).Select(word => Dev.Text(word, 130)))
            .With(shuffler, new VerticalLayoutGroupHandler { paddingModifier = 0.02f });
        // These two are made ahead of the swatch because each is needed twice: as a part of it,
        // and again below, by the colour changer and the hover handler.
        var (outline, hover) = (new PictureOutline(), new On_Hover_Teller());
        var swatch = Panels
            .Surface(Skins.Rounded, 120, 120, outline, hover, new OpacityChangerImage())
            .Tinted(Palette.Coral);
        // The swatch must be built by now, since its Picture is looked up here. The changer itself
        // is attached to the swatch further down, with the panel.
        var colours = new ChangeImageColor
        {
            colors = Palette.Accents,
            image = swatch.Require<Picture>(),
            imageOutline = outline,
        };
        hover.On_Hovering += isOver => swatch.Scaled(isOver ? 1.15f : 1);
        var texts = new TextOverride { Texts = ["Ready", "Steady", "Go!"], NeedTranslation = false };
        var panel = Panels.Panel(
            480,
            210,
            column.At(-150, 4),
            swatch.With(colours, Dev.Text("Hover", 100)).At(10, 4),
            Dev.Text("Next text?", 130).With(texts).At(160, 4)
        );
        stand.Screen.Add(panel.Pin(Anchor.Left, 140, 110));
        // The closure captures this local, so the count lasts from press to press. It is raised
        // before use: the first press picks index 1, and the remainder brings it back to 0 after
        // the last accent.
        var colour = 0;
        stand.Button("Shuffle", shuffler.SwapChildren);
        stand.Button("Next colour", () => colours.ChangeColor(++colour % Palette.Accents.Count));
        stand.Button("Next text", texts.UpdateToNextText);
    }

    private static void Score(Stand stand)
    {
        stand.Put(SportsGear.ArcheryTarget, 0, 0, 0.5f);
        // The launcher removes the score it made last before it makes another, so quick presses do
        // not pile them up.
        stand.Controls.Add(Launcher.Button("Score", Palette.Mint, Points));

        static SceneObject Points()
        {
            var canvas = new UiCanvas { InWorld = true };
            var text = Labels.Title(size: 90).Showing("+10").Sized(240, 120).Grab(out Label label).PopsIn();
            // The launcher instantiates this without a parent, so the place is worked out from
            // Stand.Top and not from the stand's own origin. At a scale of 0.006 the 240 by 120
            // box measures 1.44 by 0.72 metres.
            return Panels
                .Box(
                    "Score",
                    240,
                    120,
                    canvas,
                    text,
                    new AssignCameraCanvas(),
                    new scoreBox { scoretxt = label, canvas = canvas }
                )
                .At(Stand.Top + new Vector3(0, 1.5f, -0.3f))
                .Scaled(0.006f);
        }
    }

    private static void Noises(Stand stand)
    {
        // These two are on the piano, outside the group below, so none of the buttons switches
        // them.
        stand.Put(Furniture.Piano, 0, 0, 0.4f).With(new CutsceneAudioPlayer(), new soundplay { a = Sounds.Fanfare });
        var speaker = new SoundPlayer { Reach = 30 };
        // The whole group starts off, so its sounds wait for the first press, and one restart
        // reaches everything in it. The speaker is both a part of its own object and the source
        // given to the applause.
        var noises = stand.Add(
            new SceneObject(
                "Noises",
                new CutsceneSoundManager { SoundTobePlayed = Sounds.Rimshot },
                new SceneObject("Speaker", speaker, new AudioSourceController()),
                new CutScene3DSoundAudio { audioClip = Sounds.Applause, AS = speaker },
                Effects.Sparkles.Build().At(0, 1.4f, 0)
            ).Inactive()
        );
        // The last setting concerns being disabled, so the radio is on a Toggle: one press enables
        // it and the next disables it.
        var radio = new BG_Music_Changer
        {
            music_Type = BG_Music_Changer.Music_Type.Custom,
            Music_To_Play = Tunes.Dance,
            On_Disable_Change_To_Previous = true,
        };
        stand.Restart("Effects", noises);
        stand.Toggle(
            "Voice",
            stand.Sign("Ha ha!", -0.8f, 1.7f, 0).Inactive().With(new CUtSceneAudioHandler { Voice = Sounds.Laugh })
        );
        stand.Toggle("Radio", stand.Add(Emotes.Notes.Build().At(0.5f, 1.3f, 0).Inactive().With(radio)));
    }

    private static void Laying(Stand stand)
    {
        // The rows, the signals, the pause and the jump are all worked out from this number, so
        // changing it keeps them in step.
        const int Pairs = 4;
        var (left, right) = (stand.Point(-0.5f, 0, 0), stand.Point(0.5f, 0, 0));
        var pairs = new Objects_Enabling_on_Runtime_On_Signal
        {
            Parent_Object_On_Left = left,
            Parent_Object_On_Right = right,
            Objects_On_The_Left = Row(left, Catering.Burger),
            Objects_On_The_Right = Row(right, Catering.Juice),
        };
        var director = new TimelinePlayer(new());
        // The signals fall at 0.3, 1.3, 2.3 and 3.3 seconds. The pause at 2 therefore comes after
        // two pairs, with two still to lay.
        for (var second = 0; second < Pairs; second++)
            director.Timeline.At(second + 0.3f, pairs.Next_Nove_Signal_Triggered);
        director.Timeline.At(
            Pairs / 2f,
            director.Pause,
            stand.Add(new TellToShowObjective()).SendSignalForShowObjective
        );
        var jumper = new Activity_7_Manager { playableDirector = director };
        stand
            .Point(0, 0, 0)
            .With(director, pairs, jumper, new CutsceneAnalyticsManager(), new CutSceneStarterFromPos());
        // The object starts inactive, so the director is not told to continue before the button is
        // pressed.
        stand.Restart(
            "Go on",
            stand.Point(0, 0, 0).Inactive().With(new Continue_timeline_On_Enable { director = director })
        );
        // This moves to second 3, which is 0.3 short of the last signal, so that signal still lies
        // ahead.
        stand.Button("Jump a pair", () => jumper.Move_To_Time(Pairs - 1));

        // The items start hidden and run towards the visitor, at z 1.1, 0.4, -0.3 and -1. Their x
        // is 0 because the side object already carries the offset of half a metre.
        static SceneObject[] Row(SceneObject side, Prop prop) =>
            [
                .. Enumerable
                    .Range(0, Pairs)
                    .Select(i => side.Add(prop.Build(i).Scaled(3).At(0, 0, 1.1f - i * 0.7f).Inactive())),
            ];
    }
}
