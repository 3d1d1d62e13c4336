/*
 * Builds a canteen level in one Stage method: it places the cast and props, plays an opening
 * scene, lets the player question pupils, and ends on a reveal. The later scene lambdas capture
 * the locals for the cast and the juice, so these are created before the first scene. Gemma and
 * the juice start off stage and are brought in when the story needs them. Arriving, Pondering and
 * Rivals are shared anchors that keep walks, placements and camera cuts in step.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Play;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Gossip;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode1;

/// <summary>Liam rigged the locker, but someone knocked to warn her. The canteen has theories; the answer is right behind her.</summary>
internal sealed class LunchRumours() : Level("Lunch Rumours", objective: "Find out who was behind the locker prank")
{
    /// <summary>
    /// Gemma's entrance is measured from this mark, offset by -1.2 and -0.1 and turned by 20, so
    /// moving it moves her along with the end of the hero's walk.
    /// </summary>
    private static Spot Arriving => new(9, 11, 0);
    /// <summary>
    /// Centre of the free walk and base for Gemma's place beside it. The juice is parked here too,
    /// off stage, until somebody holds it.
    /// </summary>
    private static Spot Pondering => new(9.5f, 15.6f, 200);

    /// <summary>
    /// Serves as a cut in both scenes, and its At is also the point the opening dolly comes to rest
    /// on. Changing that point moves the end of the dolly as well.
    /// </summary>
    private static CameraShot Rivals => new(new(6.6f, 1.4f, 13), new(5.8f, 0.9f, 16.2f), 34);

    protected override Cover Cover =>
        new(
            Palette.Tangerine,
            new(Characters.Chio, Clips.Think, Face.Thinking),
            new(Characters.Gemma, Clips.Shrug, Face.Neutral),
            () => Catering.Burger.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Canteen.Door.Ahead(0.6f));
        // She is shown while the camera is on Rivals, so the next framing of the pair finds her
        // already in place. Showing her after that cut would make her pop into view.
        var gemma = level.Cast(Characters.Gemma, Arriving.Moved(-1.2f, 0, -0.1f).Turned(20)).OffStage();
        var liam = level.Cast(Characters.Liam, Canteen.Seat(2, 4), Clips.SitAndEat);
        var randa = level.Cast(Characters.Randa, Canteen.Seat(2, 3), Clips.SitAtDesk);
        var juice = level.Prop(Catering.Juice.Build(0).Scaled(1.2f), Pondering).OffStage();
        // The two numbers must match Liam's Canteen.Seat(2, 4), or he eats in front of an empty
        // place.
        level.Dress(Catering.Burger.Build().Scaled(1.4f), Canteen.TableTop(2, 4));
        // These seats have to stay clear of (2, 4) and (2, 3), where Liam and Randa sit.
        level.Extras([Canteen.Seat(1, 4), Canteen.Seat(3, 5), Canteen.Seat(4, 3)], Clips.SitAndEat, Clips.SitAndTalk);

        level.Scene(scene =>
            scene
                .Dolly(Canteen.Wide, new(new(8.2f, 2.2f, 12), Rivals.At, 42))
                .Sound(Sounds.Bell)
                .Walk(chio, Arriving)
                .Medium(chio)
                .Say(chio, "Someone rigged my locker. And someone knocked to warn me.", Face.Thinking)
                .Shot(Rivals)
                .Say(liam, "No comment. Also, it was brilliant.", Face.Smug)
                .Show(gemma)
                .Frame(chio, gemma)
                .Say(gemma, "You could ask around. People here know all sorts.")
                .Sound(Sounds.Boing)
                .Act(chio, Clips.Shock, Face.Shocked, seconds: 0.7f)
                .Say(chio, "How long have you been standing there?", Face.Shocked)
                .Say(gemma, "Since Tuesday. Go on, I'll loom behind you.")
        );

        // Six points are offered for three exchanges; they lie in pairs at z 13.8, 15.8 and 17.9,
        // one on either side of the aisle. The "three" in the prompt is plain text and has to be
        // kept equal to the number of exchanges. Their order carries the plot, because a later
        // question quotes the answer before it: ghost, then ears and headphones, then turning
        // round.
        level.Together(
            gemma,
            Pondering.Beside(1.15f).Turned(-45),
            () =>
                level.Roam(
                    Pondering,
                    walk =>
                        AskingAround.Stage(
                            walk,
                            "Walk up to three pupils and talk",
                            [
                                new(7.8f, 0, 13.8f),
                                new(7.6f, 0, 15.8f),
                                new(6.4f, 0, 17.9f),
                                new(11.6f, 0, 17.9f),
                                new(10.5f, 0, 15.8f),
                                new(10.4f, 0, 13.8f),
                            ],
                            ChatScreen.Exchange(
                                "Do you know who rigged locker twelve?",
                                "Liam. He signed the confetti. Every piece.",
                                "Then who knocked to warn me?",
                                "The ghost of locker thirteen! It hums."
                            ),
                            ChatScreen.Exchange(
                                "Have you seen the ghost of locker thirteen?",
                                "Only its ears. Pointy. And it was wearing headphones."
                            ),
                            ChatScreen.Exchange(
                                "I'm after a ghost with pointy ears and headphones.",
                                "Have you tried... turning round?"
                            )
                        )
                )
        );

        // The juice is put in Gemma's hands before the close-up of the hero, so that she already
        // carries it when the view widens. One prop serves both holders: the second Hold hands it
        // over, and the poses are then changed so that Gemma's arms stop carrying and the hero's
        // start.
        level.Scene(scene =>
            scene
                .Hold(gemma, juice, inBothHands: true)
                .Pose(gemma, Clips.Carry)
                .CloseUp(chio)
                .Say(chio, "Pointy ears. Headphones. Hums. Who could it possibly...", Face.Thinking)
                .Frame(chio, gemma)
                .Emote(gemma, Emotes.Notes)
                .Sound(Sounds.Suspense)
                .Wait(1.3f)
                .Emote(chio, Emotes.Idea)
                .Act(chio, Clips.Shock, Face.Shocked)
                .CloseUp(gemma)
                .Say(gemma, "Boo. Locker thirteen is a short cut to chemistry.")
                .Frame(chio, gemma)
                .Say(chio, "You let me ask the whole canteen!", Face.Cross)
                .Say(gemma, "You looked like you were having fun. Juice?", Face.Smug, Clips.Give)
                .Hold(chio, juice, inBothHands: true)
                .Pose(chio, Clips.Carry)
                .Pose(gemma, Clips.CrossArms)
                .Sound(Sounds.PickUp)
                .Feel(chio, Face.Laughing)
                .Wait(1.2f)
                .Shot(Rivals)
                .Say(randa, "Liam, there are two of them now. I need a new column.", Face.Worried)
        );
    }
}
