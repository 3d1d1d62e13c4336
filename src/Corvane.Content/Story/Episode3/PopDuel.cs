/*
 * Scripts the dice duel in the canteen: an introduction, a walk to the table, the game against
 * Randa, and a scene for winning or losing. The table object is created first because it supplies
 * both players' ends, the main camera shot and the game itself. Other spots and shots around the
 * board are offsets from one table position, with negative x on the player's side and positive x
 * on Randa's. The cast gathers at the table before the game and stays put, so later scenes need no
 * moves.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.DiceRace;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode3;

/// <summary>The first dare: Randa's own board game, played by Randa's own rules.</summary>
internal sealed class PopDuel() : Level("Pop Duel", objective: "Beat Randa at her own game")
{
    /// <summary>
    /// The origin for the shots and for everyone standing around the board. Moving it shifts them
    /// together, along with the table built from it.
    /// </summary>
    private static Spot Table => Canteen.Centre.Ahead(1.5f);
    private static CameraShot AtBoard =>
        new(Table.ToWorld(new(-1.3f, 1.7f, -2.9f)), Table.ToWorld(new(0, 0.8f, -0.3f)), 40);

    /// <summary>
    /// Looks towards x = 1.8, on the opponent's side, and close in, so it suits lines that Randa
    /// speaks alone.
    /// </summary>
    private static CameraShot AtRanda =>
        new(Table.ToWorld(new(1.1f, 1.35f, -2.85f)), Table.ToWorld(new(1.8f, 1.1f, -0.45f)), 30);

    /// <summary>The two at one end of the board: -1 is the player's, 1 is Randa's.</summary>
    private static CameraShot AtEnd(int side) =>
        new(Table.ToWorld(new(side * 1.5f, 1.45f, -4.1f)), Table.ToWorld(new(side * 1.85f, 0.95f, -0.4f)), 32);

    /// <summary>
    /// The die is passed as a function and built when the cover calls for it; PropSize overrides
    /// the size for this prop.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Coral,
            new(Characters.Chio, Clips.FistPump, Face.Determined),
            new(Characters.Randa, Clips.CrossArms, Face.Smug),
            () => PopProps.Die.Build()
        )
        {
            PropSize = 0.4f,
        };

    protected override void Stage(LevelBuilder level)
    {
        // Must precede the cast, because Randa is placed at table.OpponentsEnd.
        var table = new PopTable(level, Table);
        // Chio and Gemma start away from the table, about a step apart, so that the introduction
        // can frame them together before the walk.
        var chio = level.Hero(new(12, 2.6f, 0));
        var gemma = level.Cast(Characters.Gemma, new(10.9f, 2.6f, 25));
        var randa = level.Cast(Characters.Randa, table.OpponentsEnd);
        var liam = level.Cast(Characters.Liam, Table.Moved(2.55f, 0, 0.25f).Turned(205), Clips.HandsOnHips);
        // Kept in a variable because they watch the game and applaud at the end. The diners below
        // are background and are not needed again.
        var fans = level.Extras(
            [Table.Moved(-2, 0, 2.6f).Turned(165), Table.Moved(2.1f, 0, 2.9f).Turned(195)],
            Clips.IdleRocking,
            Clips.IdleShy
        );
        level.Extras([Canteen.Seat(1, 4), Canteen.Seat(2, 4), Canteen.Seat(4, 4)], Clips.SitAndEat, Clips.SitAndTalk);

        // Alternates between Randa's end and the far pair, who have not reached the table yet.
        // Gemma's tip about the bounce comes here so that the player hears it before having to
        // roll.
        level.Scene(scene =>
            scene
                .Dolly(Canteen.Wide, table.Shot)
                .Sound(Sounds.Fanfare)
                .Wait(2)
                .Shot(AtEnd(1))
                .Say(liam, "The Dare Games! Three dares for my Golden Cushion.", Face.Smug)
                .Shot(AtBoard)
                .Wait(1.2f)
                .Shot(AtRanda)
                .Say(randa, "Dare one: Pop Duel. I invented it. I am unbeaten.", Face.Smug)
                .Frame(chio, gemma)
                .Say(gemma, "Nobody's ever played her. The rules are ninety pages.")
                .Say(gemma, "Page eighty-eight: roll at the top of the bounce.", Face.Wink)
        );

        level.WalkTo(table.PlayersEnd, "Find Randa in the canteen");
        // Mirrors Liam across the board: -2.55 against 2.55, and 155 degrees against 205. It waits
        // until after the introduction, which still needs her beside Chio, and it puts her in view
        // of AtEnd(-1).
        gemma.MoveTo(Table.Moved(-2.55f, 0, 0.25f).Turned(155)).Posed(Clips.CrossArms);

        // Rule twelve tells the player in advance what opponentsRolls sets up below.
        level.Scene(scene =>
            scene
                .Shot(AtEnd(1))
                .Say(randa, "We roll. We pop. Whoever pops the most wins.")
                .Say(randa, "Rule twelve: I never roll a one or a two.", Face.Smug)
                .CloseUp(chio)
                .Say(chio, "Is there a rule against me winning?", Face.Thinking)
                .Shot(AtRanda)
                .Say(randa, "...I knew I had forgotten something.", Face.Worried)
        );

        // Both numbers given for Randa's rolls are above two, in keeping with rule twelve;
        // lowering either would contradict her line. Liam is the only watcher in the second group.
        level.Play(
            "Dice race",
            game =>
                table.Stage(
                    game,
                    chio,
                    randa,
                    opponentsRolls: (3, 5),
                    new([gemma, .. fans], [liam]),
                    game.Lost(OutPopped)
                )
        );

        // The clapping is given 3 seconds but Chio's cheer 1.5, so the applause can carry on into
        // Randa's reply. The shots then switch ends with each speaker: 1 for Randa and Liam, -1
        // for Gemma.
        level.Scene(scene =>
            scene
                .Shot(table.Shot)
                .Effect(Effects.Confetti, Table.Raised(1.4f))
                .Meanwhile.Act([gemma, .. fans], Clips.Clap, Face.Glad, seconds: 3)
                .Meanwhile.Act(randa, Clips.Shock, Face.Shocked)
                .Act(chio, Clips.Cheer, Face.Laughing, seconds: 1.5f)
                .Shot(AtEnd(1))
                .Say(randa, "Impossible. Unless... somebody READ the rules?", Face.Shocked)
                .Shot(AtEnd(-1))
                .Say(gemma, "Slow start. Great ending. Four stars.", Face.Smug)
                .Shot(AtRanda)
                .Emote(randa, Emotes.Hearts)
                .Say(randa, "Four! Liam, I have a reader!", Face.Laughing)
                .Shot(AtEnd(1))
                .Say(liam, "We LOST, Randa! Be upset with me!", Face.Cross, Clips.Fume)
                .CloseUp(chio)
                .Say(chio, "One dare down. Can I pop them all again? Just for fun?", Face.Laughing)
        );

        // Passed to game.Lost. It moves nobody, since both speakers are already at the table.
        void OutPopped(SceneBuilder scene) =>
            scene
                .Shot(AtEnd(1))
                .Say(randa, "Rule forty: the loser un-pops the board.", Face.Smug)
                .CloseUp(chio)
                .Say(chio, "Rule forty-one: rematch. I just wrote it on my hand.", Face.Determined);
    }
}
