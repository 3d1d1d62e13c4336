/*
 * Stages a test in which the hero copies her own answers back from the two neighbours who took her
 * pages. Stage opens with a scene at break, walks the hero and Gemma to their desks, plays the
 * copying game under Okafor's patrol, and ends with the papers being handed back. Seat positions
 * are the shared ground: the hero's seat lies between Liam's and Randa's, and cameras and Okafor's
 * place are measured from it. Toast is the losing scene, passed to the game through game.Lost.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.CopyAnswers;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.ClassroomA;

namespace Corvane.Content.Story.Episode1;

/// <summary>Liam has swapped the test papers, so the hero must copy her own answers back from him and Randa.</summary>
internal sealed class Copycat() : Level("Copycat", objective: "Get your own answers back")
{
    /// <summary>The gangway between the second row and the third.</summary>
    private const float Gangway = -2.55f;

    /// <summary>
    /// Seat (0, 1) lies between Liam at (0, 0) and Randa at (0, 2). DeskTop(0, 1) below repeats the
    /// same indices for the test paper, so the two must be changed together.
    /// </summary>
    private static Spot Mine => Seat(0, 1);
    /// <summary>
    /// Okafor stands here both when she hands the paper back and when she catches the hero in
    /// Toast.
    /// </summary>
    private static Spot AtHerDesk => Mine.Moved(1, 0, 0.2f).Turned(-35);
    private static Spot AtBreak => new(-6.8f, 9.6f, 240);
    /// <summary>
    /// Wide enough for the whole row, with the hero in the middle. The last scene returns to it
    /// after the close pair shot, so that Liam is in view when Okafor turns to him.
    /// </summary>
    private static CameraShot FrontRow => new(Mine.ToWorld(new(0, 1.7f, 4.8f)), Mine.Raised(0.85f), 38);

    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio, Clips.PeekLeft, Face.Smug),
            new(Characters.Okafor, Clips.Peer, Face.Thinking),
            () => Stationery.Pencil.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(AtBreak.Beside(0.6f).Turned(-35));
        var gemma = level.Cast(Characters.Gemma, AtBreak.Beside(-0.6f).Turned(35));
        var okafor = level.Cast(Characters.Okafor, Layout.At(2.4f, -0.4f, 290));
        var liam = level.Cast(Characters.Liam, Seat(0, 0), Clips.SitAndDream);
        var randa = level.Cast(Characters.Randa, Seat(0, 2), Clips.SitAndWrite);
        var paper = level.Prop(Stationery.TestPaper.Build().Scaled(1.2f), DeskTop(0, 1).Raised(0.03f));
        // Seat (1, 2) is left free on purpose, because Gemma walks to it later, and so is the
        // hero's own seat. An extra added at either would share a chair with her or the hero.
        level.Extras([Seat(1, 1), Seat(1, 3), Seat(0, 3), Seat(2, 0), Seat(2, 2)], Clips.SitAndWrite);

        level.Scene(scene =>
            scene
                .Dolly(
                    new(AtBreak.ToWorld(new(2, 2.8f, 4.6f)), AtBreak.Raised(1), 48),
                    new(AtBreak.ToWorld(new(0, 1.5f, 4)), AtBreak.Raised(1), 36)
                )
                .Wait(1.5f)
                .Say(chio, "Test all done, and it's only break! I feel clever.", Face.Glad, Clips.Stretch)
                .CloseUp(gemma)
                .Say(gemma, "So does Liam. He's just swapped your paper for his.")
                .Medium(liam)
                .Say(liam, "Page one for me, page two for Randa. Sharing is caring!", Face.Smug)
                .Frame(chio, gemma)
                .Say(chio, "Then I'll have to copy. From myself.", Face.Determined)
        );

        // Turns her towards the library door without moving her, so the walk begins in the right
        // direction from where the scene ended.
        chio.MoveTo(chio.Spot.Facing(Library.Door));
        // Together wraps the walk and names Gemma's own destination, so she travels along while
        // the hero's goal stays the only marked one.
        level.Together(gemma, Seat(1, 2), () => level.WalkTo(Layout.At(1.7f, 2.2f, 250), "Get back to your desk"));

        // The walk stops at (1.7, 2.2), short of the desk, so the hero is put in her seat here.
        // Gemma needs only the sitting pose, as Together has already named her seat.
        chio.MoveTo(Mine).Posed(Clips.SitAtDesk);
        gemma.Posed(Clips.SitAtDesk);
        level.Scene(scene =>
            scene
                .Medium(okafor)
                .Say(okafor, "Five more minutes. Anyone out of their seat is toast.", Face.Glad)
                .CloseUp(chio)
                .Say(chio, "He's answered every question with a dinosaur.", Face.Shocked)
                .CloseUp(gemma)
                .Say(gemma, "Go for whichever one is daydreaming. They take turns.")
        );

        level.Music = Tunes.Prank;
        level.Play(
            "Copying",
            game =>
                new Copying(okafor, [Layout.At(Gangway, 3.2f, 0), Layout.At(Gangway, -0.9f, 0)], randa, liam).Stage(
                    game,
                    chio,
                    game.Lost(Toast)
                )
        );

        // Takes her off the patrol line before the scene starts, because FrontRow and the pair
        // shot expect her next to the hero's desk.
        okafor.MoveTo(AtHerDesk);
        level.Scene(scene =>
            scene
                .Shot(FrontRow)
                .Sound(Sounds.Bell)
                .Hold(okafor, paper)
                .Act(okafor, Clips.Read, seconds: 1.4f)
                .Frame(chio, okafor)
                .Say(okafor, "Full marks. And such a lovely stegosaurus.", Face.Glad)
                .Effect(Effects.Sparkles, chio.Focus)
                .Feel(chio, Face.Laughing)
                .Shot(FrontRow)
                .Say(okafor, "Liam, full marks too! Odd that you've signed her name.", Face.Smug)
                .CloseUp(liam)
                .Sound(Sounds.Rimshot)
                .Emote(liam, Emotes.Sweat)
                .Say(liam, "It's... a stage name.", Face.Worried)
                .CloseUp(randa)
                .Say(randa, "You had one job, and it was rubbing out.", Face.Cross, Clips.Facepalm)
                .CloseUp(gemma)
                .Say(gemma, "Copying from yourself. I'm nearly impressed.", Face.Smug)
        );

        // Shows the hero standing one unit to the side of her seat, which is what Okafor's
        // "Sideways?" refers to. Both actors are placed first, so the scene looks the same
        // wherever the game was lost.
        void Toast(SceneBuilder scene) =>
            scene
                .Place(chio, Mine.Beside(-1))
                .Pose(chio, Clips.IdleShy)
                .Place(okafor, AtHerDesk)
                .Shot(new(Mine.ToWorld(new(0, 1.6f, 3.9f)), Mine.Raised(1), 36))
                .Say(okafor, "Going somewhere? Sideways?", Face.Smug)
                .Say(chio, "I'm revising crabs, Miss.", Face.Worried, Clips.Scuttle)
                .Say(okafor, "That's next term. Sit down, and we'll start again.", Face.Wink);
    }
}
