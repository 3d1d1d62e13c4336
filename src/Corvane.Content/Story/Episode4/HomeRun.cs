/*
 * Plays an opening scene, a walk to the plate with a change of kit, the batting game and an ending
 * in which the ball lands in the proctor's tea. The office is a small set of its own built around
 * AtWindow, where the proctor, the mug, the camera and the ball's flight are all placed. The ball
 * and the proctor are put away during the game and brought back by the closing scene. StruckOut is
 * the scene handed to the game for a loss.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Sports;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode4;

/// <summary>The week's last hit flies through the proctor's window, and Liam has autographed the ball.</summary>
internal sealed class HomeRun() : Level("Home Run", objective: "Hit three of Randa's pitches")
{
    /// <summary>
    /// The waiting line beside home plate. Gemma, Liam and the coach take places 1, 2 and 3.
    /// </summary>
    private static Sideline Row => new(Field.HomePlate.Ahead(0.4f), 3.8f);
    /// <summary>
    /// Shared by both office scenes, so shifting it moves the proctor, his mug and the camera
    /// together and keeps the shot framed.
    /// </summary>
    private static Spot AtWindow => Field.ProctorsOffice.Moved(0.25f, 0, 0.15f);
    private static CameraShot IntoTheOffice =>
        new(AtWindow.ToWorld(new(-0.7f, 1.75f, 4.6f)), AtWindow.Raised(1.2f), 32);

    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio.In(SportsKits.Home), Clips.Shock, Face.Shocked, 0.3f),
            new(Characters.Grimsby, Clips.TalkCross, Face.Cross),
            () => SportProps.Baseball.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Field.Centre.Moved(-5, 0, -5).Turned(70));
        var gemma = level.Cast(Characters.Gemma, chio.Spot.Beside(1.1f).Turned(-30));
        var liam = level.Cast(Characters.Liam.In(SportsKits.Away), Field.PitchersMound.Beside(1.1f).Turned(-25));
        var randa = level.Cast(Characters.Randa.In(SportsKits.Away), Field.PitchersMound);
        var coach = level.Cast(Characters.Brandt, Row[3], Clips.HandsOnHips);
        var proctor = level.Cast(Characters.Grimsby, AtWindow);
        // Its place on the mound hardly matters, since the opening scene puts it straight into
        // Liam's hand.
        var ball = level.Prop(SportProps.Baseball.Build(), Field.PitchersMound);
        // Set relative to the window, and the last scene aims the ball at wherever the mug is, so
        // it can be moved without changing the throw.
        var mug = level.Prop(Stationery.Mug.Build(), AtWindow.Moved(-0.6f, 0.77f, 0.6f));
        var pupils = Row.Fill(level);
        Row.Flag(level);

        level.Scene(scene =>
            scene
                .Hold(liam, ball)
                .Dolly(Field.BehindPlate, Field.AtWindow)
                .Sound(Sounds.Birds)
                .Wait(2.4f)
                .Shot(IntoTheOffice)
                .Say(proctor, "An open window. A hot tea. Nothing can spoil this.", Face.Glad)
                .Frame(randa, liam)
                .Say(liam, "I signed all the balls. For my fans.", Face.Smug, Clips.Give)
                .Say(randa, "You have one fan, and it's on your ceiling.")
                .Frame(chio, gemma)
                .Say(gemma, "Last event. Hit the cones. Do not hit that window.", gesture: Clips.Point)
                .Say(chio, "It's miles away. What are the chances?", Face.Glad, Clips.Shrug)
        );

        // Clears away the ball Liam was holding before he leaves the mound; the ending places it
        // afresh at the window.
        ball.OffStage();
        // Leaves Randa alone on the mound, as she is the one who pitches.
        liam.MoveTo(Row[2]).Posed(Clips.CrossArms);
        level.Together(gemma, Row[1], () => level.WalkTo(Baseball.BattersBox, "Step up to the plate"));
        // The variable is replaced by the actor in sports kit, which the game, the ending and
        // StruckOut then all use.
        chio = KitChange.Stage(level, chio);

        // Hidden after the opening so that he can rise into view at the end instead of already
        // standing there.
        proctor.OffStage();
        // Randa is handed over separately as the pitcher, so the opposing side lists only Liam,
        // though her total still belongs to the fixture. The coach and the pupils are counted with
        // the hero.
        level.Play(
            "Batting",
            game =>
                new Baseball(
                    game,
                    new(
                        chio,
                        new([gemma, coach, .. pupils], [liam]),
                        game.Lost(StruckOut),
                        LiamsTotal: 5,
                        RandasTotal: 3
                    ),
                    randa
                ).Stage()
        );

        // Sets her at the plate before the scene starts, because its close shots of her should
        // show her where she batted.
        chio.MoveTo(Field.HomePlate);
        // The ball comes in from beyond the window and drops to 0.16 above the mug's base point,
        // and the splash waits for that move to finish. The proctor is then placed 1.3 below his
        // usual spot and given his cross face before he rises, so he is already angry when his
        // head appears.
        level.Scene(scene =>
            scene
                .Shot(IntoTheOffice)
                .Place(ball, AtWindow.Moved(0.5f, 1.6f, -1.5f))
                .Sound(Sounds.Boing)
                .Move(ball, mug.Position + Vector3.Up * 0.16f, 0.8f, arc: 0.7f)
                .Sound(Sounds.Splash)
                .Effect(Effects.Splash, mug.Focus, 0.4f)
                .Wait(0.6f)
                .Place(proctor, AtWindow.Moved(0, -1.3f, 0))
                .Feel(proctor, Face.Cross)
                .Sound(Sounds.Suspense)
                .Move(proctor, AtWindow, 1.1f)
                .Say(proctor, "There is a ball in my tea. It is signed. LIAM!", Face.Cross)
                .Medium(liam)
                .Emote(liam, Emotes.Sweat)
                .Say(liam, "Fame is a terrible burden.", Face.Worried)
                .Medium(chio)
                .Say(chio, "It was my hit, sir! He only did the spelling.", Face.Determined, Clips.Wave)
                .Shot(IntoTheOffice)
                .Say(proctor, "Noted. One more incident, and there is no Spring Fair.", Face.Smug)
                .Medium(liam)
                .Say(liam, "She owned up? For ME? What kind of prank is that?", Face.Shocked)
                .Medium(coach)
                .Sound(Sounds.Cheer)
                .Effect(Effects.ConfettiRain, coach.Position)
                .Meanwhile.Act(pupils, Clips.Cheer, Face.Laughing, seconds: 3)
                .Say(coach, "Still a home run! On to the Velmora Cup!", Face.Laughing, Clips.Cheer)
        );

        // Two quick swings run back to back before the dizziness, so the spinning reads as its
        // cause. The scene uses no props and moves nobody to a new place, which leaves nothing to
        // tidy up after a loss.
        void StruckOut(SceneBuilder scene) =>
            scene
                .Medium(chio)
                .Sound(Sounds.Whoosh)
                .Swing(chio, -170, 0.2f)
                .Swing(chio, -170, 0.2f)
                .Sound(Sounds.Dizzy)
                .Emote(chio, Emotes.Dizzy)
                .Act(chio, Clips.Stumble, Face.Dizzy)
                .Wait(0.6f)
                .Medium(coach)
                .Say(coach, "Strike three! Lovely breeze, though!", Face.Glad)
                .Medium(gemma)
                .Say(gemma, "The small round thing. Aim for that.");
    }
}
