/*
 * Builds the prize-giving level: the hero walks up for the cup, Randa's objection turns it into a
 * times-table quiz, the standings follow, and Grimsby ends the party. Stage runs these steps in
 * order and moves the cast between them, nearly all of it by offsets from Stand. The quiz counts
 * right answers and records a result when it is passed, before the standings are staged;
 * Miscounted is its losing scene. The cup and the rule book are props that change hands through
 * Hold, and they are taken off stage when a step must not show them.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.MathQuiz;
using Corvane.Content.Story.MiniGames.Standings;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.Episode5;

/// <summary>Randa finds a rule that makes it a tie, times tables break it, and the proctor spoils the party.</summary>
internal sealed class ThePodium() : Level("The Podium", objective: "Win the tie-break and lift the cup")
{
    /// <summary>
    /// The number of questions also caps the recorded score: at two points for each right answer,
    /// five give at most 10.
    /// </summary>
    private const int Questions = 5;

    private static Spot Stand => Field.Podium;
    /// <summary>
    /// In front of the podium and a little to one side, where the hero stops for the objection; Top
    /// is reserved for after the standings.
    /// </summary>
    private static Spot Candidate => Stand.Moved(0.5f, 0, 2.2f);
    /// <summary>
    /// Asks Podium for the step, so the cup, the hero and the close shot all follow the model's own
    /// measurements.
    /// </summary>
    private static Spot Top => Podium.Step(Stand, 0);
    private static CameraShot Whole => new(Stand.ToWorld(new(0.4f, 1.9f, 7.6f)), Stand.Raised(1.4f), 38);
    private static CameraShot AtTheTop => new(Top.ToWorld(new(0.6f, 1.2f, 3.4f)), Top.Raised(0.95f), 32);

    protected override Cover Cover =>
        new(
            Palette.Lilac,
            new(Characters.Chio, Clips.Cheer, Face.Laughing),
            new(Characters.Grimsby, Clips.CrossArms, Face.Cross),
            () => SportsGear.Trophy.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Field.Centre.Moved(-1, 0, -8).Turned(20));
        var gemma = level.Cast(Characters.Gemma, Stand.Moved(2.9f, 0, 1).Turned(-25));
        var okafor = level.Cast(Characters.Okafor, Stand.Moved(1.7f, 0, 1.5f).Turned(-25));
        var randa = level.Cast(Characters.Randa, Stand.Moved(-1, 0, 1.8f).Turned(25), Clips.Read);
        var liam = level.Cast(Characters.Liam, Stand.Moved(-2.1f, 0, 1.7f).Turned(30), Clips.CrossArms);
        // Waits off stage at the very spot to which the last scene walks him back, so he enters
        // and leaves by the same side.
        var grimsby = level.Cast(Characters.Grimsby, Stand.Moved(3.6f, 0, 3.2f).Turned(-90)).OffStage();
        // Six fans in staggered rows. Odd ones stand 0.7 further back, and those within 3 of the
        // middle another 2.4 further back than the outer ones, which keeps them clear of the
        // podium. For x = -4.6 and i = 0 the depth is -1.6 + 1.2 = -0.4; for x = 2 and i = 3 it is
        // -1.6 - 0.7 - 1.2 = -3.5. Everyone looks at one point 6 ahead of the stand.
        var fans = level.Extras(
            ((float[])[-4.6f, -3.6f, -1.9f, 2, 3.7f, 4.7f]).Select(
                (x, i) =>
                    Stand.Moved(x, 0, -1.6f - i % 2 * 0.7f - (MathF.Abs(x) < 3 ? 1.2f : -1.2f)).Facing(Stand.Ahead(6))
            ),
            Clips.Clap,
            Clips.IdleRocking
        );
        var cup = level.Prop(SportsGear.Trophy.Build(), Top);
        // Off stage because the book is first seen in Randa's hands, where the opening scene puts
        // it.
        var rules = level.Prop(Stationery.OpenBook.Build(), randa.Spot).OffStage();
        level.Dress(Podium.Model.Build(solid: true), Stand);

        // Hold comes first, so Randa has the book to go with her reading clip before the camera
        // moves.
        level.Scene(scene =>
            scene
                .Hold(randa, rules, inBothHands: true)
                .Dolly(new(Stand.ToWorld(new(7, 4.5f, 12)), Stand.Raised(1.4f)), Whole)
                .Wait(2.2f)
                .Shot(new(Top.ToWorld(new(0.3f, 0.45f, 1.7f)), Top.Raised(0.28f), 32))
                .Sound(Sounds.Sparkle)
                .Effect(Effects.Sparkles, Top.Raised(0.4f))
                .Wait(1.2f)
                .Frame(liam, randa)
                .Say(liam, "She won everything. Tell me there's a rule against that.", Face.Sad)
                .Say(randa, "Page ninety. Footnote six. Oh, that's lovely.", Face.Smug)
                .CloseUp(chio)
                .Say(chio, "I've cleared a shelf for it and everything.", Face.Glad)
        );

        level.WalkTo(Candidate, "Collect the cup at the podium");
        // The reading clip and the book go together: if only one were removed, Randa would read
        // from empty hands or cross her arms over a book.
        randa.Posed(Clips.CrossArms);
        rules.OffStage();

        level.Scene(scene =>
            scene
                .Frame(chio, randa)
                .Say(randa, "Objection. A ball in the proctor's office costs you your lead.", Face.Smug, Clips.Point)
                .Sound(Sounds.Gasp)
                .Say(chio, "So it's a tie? After all that swimming?", Face.Shocked)
                .Medium(okafor)
                .Say(okafor, "Footnote seven: she may win it back in the noblest sport of all.", Face.Smug)
                .CloseUp(liam)
                .Say(liam, "Sumo?", Face.Glad)
                .CloseUp(okafor)
                .Say(okafor, "Sums.", Face.Wink)
        );

        // Only describes the quiz; nothing is staged until the Play step below uses it. The pairs
        // bound the two factors, so 7 times 8 is a possible question.
        var quiz = new Quiz(Operation.Multiplication, Left: (2, 9), Right: (3, 9))
        {
            Questions = Questions,
            Instruction = "Times tables: pick the right answer",
            Friends = [gemma, okafor, .. fans],
            Rivals = [liam, randa],
        };
        level.Music = Tunes.Prank;
        // The count lives inside this lambda, so it starts at 0 whenever the step is set up. The
        // Cue holds a lambda too, which reads the count when the pass object is enabled and not
        // while the step is being built, when it would still be 0. With four right answers it
        // records 8, 1 and 7.
        level.Play(
            "Tie-break",
            game =>
            {
                var tieBreak = quiz.Stage(game, chio, game.Lost(Miscounted));
                var right = 0;
                tieBreak.OnAnswered.Add(wasRight => right += wasRight ? 1 : 0);
                tieBreak.Object_To_Enable_On_Pass.Add(
                    new Cue(() => SportResults.Record(GameConstants.WORDJUMBLE, 2 * right, 1, 2 * right - 1))
                );
            }
        );

        // Clears the podium for the standings. Chio, Randa and Liam get new places afterwards, and
        // the cup comes back through Hold. The array is typed as Performer because the list mixes
        // people with a prop.
        foreach (var performer in (Performer[])[chio, liam, randa, cup])
            performer.OffStage();
        // Okafor and Gemma stay in view during the standings, so they are moved to one side of the
        // stand; Okafor claps only until the table is done.
        okafor.MoveTo(Stand.Moved(3.6f, 0, 1.5f).Turned(-40)).Posed(Clips.Clap);
        gemma.MoveTo(Stand.Moved(2.6f, 0, 0.9f).Turned(-25));
        level.Music = Tunes.Finale;
        level.Play("Standings", game => StandingsTable.Stage(game, Stand));
        // Sets up the last scene once the standings are over. The hero takes the top step with her
        // arm already raised, so the cup has to be put in her hand as soon as the scene opens.
        chio.MoveTo(Top).Posed(Clips.Brandish);
        okafor.Posed(null);
        randa.MoveTo(Stand.Moved(-1.2f, 0, 1.3f).Turned(10));
        liam.MoveTo(Stand.Moved(-2.2f, 0, 1.2f).Turned(20));

        // The tune changes inside the scene and not through level.Music, so the finale plays on
        // until Grimsby's announcement. He must be shown before he walks, and hidden only after he
        // has walked back. Meanwhile lets the others' shock go with the hero's instead of
        // following it.
        level.Scene(scene =>
            scene
                .Hold(chio, cup)
                .Shot(AtTheTop)
                .Say(chio, "We did it! Nothing in the world could spoil today!", Face.Laughing)
                .CloseUp(gemma)
                .Say(gemma, "Why would you say that.", gesture: Clips.Facepalm)
                .Music(Tunes.Prank)
                .Sound(Sounds.Announcement)
                .Show(grimsby)
                .Shot(Whole)
                .Walk(grimsby, Stand.Moved(1.7f, 0, 2.8f).Turned(-10))
                .Feel(chio, Face.Worried)
                .Medium(grimsby)
                .Say(grimsby, "Confetti. Paint. Chalk. A duck. I have kept a list.", Face.Cross)
                .Say(grimsby, "This school has used up its fun for the year.", Face.Smug)
                .CloseUp(grimsby)
                .Say(grimsby, "The Spring Fair is... CANCELLED.", Face.Smug)
                .Shot(Whole)
                .Sound(Sounds.Gasp)
                .Shake(2)
                .Feel(chio, Face.Shocked)
                .Meanwhile.Act([gemma, liam, randa, okafor, .. fans], Clips.Shock, Face.Shocked)
                .Walk(grimsby, Stand.Moved(3.6f, 0, 3.2f).Turned(90))
                .Hide(grimsby)
                .Frame(liam, randa)
                .Say(liam, "But I was going to run the custard stall.", Face.Sad)
                .Say(randa, "I've checked. There's no footnote for this.", Face.Worried)
                .Shot(AtTheTop)
                .Say(chio, "Then we write one. All four of us. I dare you.", Face.Determined)
        );

        // Places nobody, because the quiz is answered where the hero already stands and Okafor is
        // beside the podium. It needs no cup or book either.
        void Miscounted(SceneBuilder scene) =>
            scene
                .Frame(okafor, chio)
                .Say(okafor, "Bold answers. Some of them were even numbers.", Face.Thinking)
                .Say(chio, "I still have pool in my ears.", Face.Worried, Clips.Shrug)
                .CloseUp(okafor)
                .Say(okafor, "Footnote eight: she tips her head, and we start again.", Face.Wink);
    }
}
