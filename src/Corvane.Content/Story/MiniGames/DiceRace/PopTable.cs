/*
 * Builds the pop board once and can then stage a race on it. The constructor puts the die in a
 * holder and one pop in each socket; Stage creates the screen, the row, the dice and the two
 * players, and Direct ties taps and cues to the PopShow. The pops belong to the table and not to
 * the game, which is why they keep their state after the race.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.MiniGames.DiceRace;

namespace Corvane.Content.Story.MiniGames.DiceRace;

/// <summary>A dice race on a giant pop board, which stands in the level from start to end and keeps its pops as they were played.</summary>
internal sealed class PopTable
{
    private const float RollSeconds = 0.9f;
    private const float SulkingSeconds = 2.5f;

    private readonly Spot spot;
    private readonly List<SceneObject> pops = [];
    private readonly SceneObject die = PopProps.Die.Build();

    /// <param name="spot">Facing away from the audience.</param>
    public PopTable(LevelBuilder level, Spot spot)
    {
        this.spot = spot;
        var board = level.Dress(PopProps.Board.Build(solid: true), spot);
        // The die needs a parent of its own: DieBounce and PopShow move and turn the holder, while
        // the dice controller is given the die itself.
        board.Add(new SceneObject("Holder", die).At(PopProps.DieRest).Turned(25));
        for (var i = 0; i < PopProps.Columns * PopProps.Rows; i++)
        {
            pops.Add(PopProps.Pop.Build());
            // The list's order is the order of play, so pop i has to sit in socket i.
            board.Add(PopProps.Socket(i, pops[i]));
        }
    }

    public Spot PlayersEnd => spot.Moved(-1.7f, 0, -0.45f).Turned(140);
    public Spot OpponentsEnd => spot.Moved(1.7f, 0, -0.45f).Turned(-140);
    public CameraShot Shot => new(spot.ToWorld(new(0, 2.2f, -5.1f)), spot.Raised(0.8f), 36);

    /// <param name="opponentsRolls">The least and the most that her die shows.</param>
    public void Stage(
        GameBuilder game,
        Actor hero,
        Actor opponent,
        (int Least, int Most) opponentsRolls,
        Onlookers onlookers,
        SceneObject lost
    )
    {
        game.Camera(Shot);
        var controls = new PopControls(game, opponent.Character);
        var row = game.Add(new Platform_Controller_POP { Popes = pops });
        // PopShow reads the time and the speed back from here for its toss, so a change to either
        // also changes the angle at which the holder stops.
        var dice = new DiceController
        {
            Dice = die.Transform,
            Roll_time = RollSeconds,
            rolling_Speed = 400,
            Selected_No_Text = controls.Rolled,
        };
        game.Add(new SceneObject("Dice", dice));
        // The upper limit is exclusive, so 1 and 7 allow 1 to 6. DieBounce overwrites both limits
        // while it runs, according to the height of the die.
        var player = new POP_Player_Controller
        {
            platform_Controller_POP = row,
            diceController = dice,
            Min_Range = 1,
            Max_Range = 7,
            Roll_Dice_Button = controls.Roll,
            Score_Displayer_Text = controls.PlayersScore,
        };
        // Her limits stay as given, because no DieBounce is attached to her: rolls of 2 to 5
        // become the limits 2 and 6.
        var rival = new POP_Player_Controller
        {
            platform_Controller_POP = row,
            diceController = dice,
            Min_Range = opponentsRolls.Least,
            Max_Range = opponentsRolls.Most + 1,
            Reverse = true,
            AI_Controlled = true,
            Score_Displayer_Text = controls.OpponentsScore,
        };
        game.Add(
            new POP_GamePlay_Controller
            {
                _Player = game.Add(player),
                _Opponent = game.Add(rival),
                Win_Text = controls.Won,
                Loose_Text = controls.Lost,
                CheckPoint_Completed = game.Won,
                Objects_Enable_On_Player_Turn = [controls.PlayersTurn],
                Objects_Enable_On_Opponent_Turn = [controls.OpponentsTurn],
                Change_Turn_Time = 0.7f,
                Total_Popes = pops.Count,
            }
        );
        Direct(game.Add(new PopShow(row, dice, controls, hero, opponent, onlookers)), controls, player, lost);
    }

    private void Direct(PopShow show, PopControls controls, POP_Player_Controller player, SceneObject lost)
    {
        controls.Roll.Add(new DieBounce(player, die.Parent!.Transform, controls.Power, controls.Odds));
        // The toss comes before the roll, so that PopShow knows who is throwing by the time that
        // the number arrives.
        controls.Button.OnTap(() => show.Toss(byPlayer: true)).OnTap(player.Roll_Dice);
        // She has no button to tap, so the appearance of her ribbon starts the toss.
        controls.OpponentsTurn.Add(new Cue(() => show.Toss(byPlayer: false)));
        controls.Won.Add(new Cue(() => show.End(hasWon: true)));
        // The loser's sulk gets 2.5 seconds on the screen before the level's own lost object is
        // switched on.
        controls.Lost.With(
            new Cue(() => show.End(hasWon: false)),
            new ActionAfterTime { WaitTime = SulkingSeconds, FuntionsToCall = { () => lost.SetActive(true) } }
        );
    }
}
