/*
 * Adds the show to a race whose rules run in the controllers. Toss notes whose turn it is and
 * moves the die's holder; when the die reports its number, Land reacts to it, and OnLateFrame
 * colours the pops that the row has changed since. Land and Claim both rely on the turn noted by
 * the last Toss, so Toss has to come first in each turn. End closes the race with the winner's and
 * the loser's reactions.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.DiceRace;

namespace Corvane.Content.Story.MiniGames.DiceRace;

/// <summary>The tosses, pops, colours and gloating of a dice race.</summary>
internal sealed class PopShow(
    Platform_Controller_POP row,
    DiceController die,
    PopControls controls,
    Actor player,
    Actor opponent,
    Onlookers onlookers
) : Component
{
    private const float TossHeight = 0.55f;
    private const int GoodRoll = 4;

    /// <summary>A pop glows in its own colour, which doubles it.</summary>
    private const float Dimmed = 0.52f;

    private bool isPlayersTurn;

    private Transform Holder => die.Dice.Parent!;
    private Actor Roller => isPlayersTurn ? player : opponent;

    public void Toss(bool byPlayer)
    {
        isPlayersTurn = byPlayer;
        onlookers.Settle();
        Roller.Animation.PlayOnce(Clips.Throw);
        AudioHandler.PlaySound(Sounds.Dice);
        // The throw starts from wherever DieBounce has left the holder. With PopTable's speed of
        // 400 and time of 0.9 the spin is 360 degrees, so the die ends at 25 degrees, just as it
        // began.
        var (from, spin) = (Holder.LocalPosition, die.rolling_Speed * die.Roll_time);
        Object
            .TweenValue(
                0,
                1,
                die.Roll_time,
                time =>
                {
                    // The factor 1 - time brings the bounce down to nothing, so the die ends
                    // exactly at DieRest. The squared term makes the hops come faster towards the
                    // end.
                    var bounce = TossHeight * (1 - time) * Beat.Bounce(time * time + time, 1.5f);
                    Holder.LocalPosition = Vector3.Lerp(from, PopProps.DieRest, time) + Vector3.Up * bounce;
                    Holder.LocalEuler = new(0, 25 + spin * time, 0);
                }
            )
            .Eased(Ease.Linear);
    }

    public void End(bool hasWon)
    {
        var (winner, loser) = hasWon ? (player, opponent) : (opponent, player);
        // The turn signs are pinned to the top of the screen, where the verdict appears.
        controls.PlayersTurn.SetActive(false);
        controls.OpponentsTurn.SetActive(false);
        Show(winner, Face.Laughing, Clips.Cheer);
        Show(loser, Face.Sad, Clips.Sulk);
        onlookers.React(hasWon);
        AudioHandler.PlaySound(hasWon ? Sounds.Win : Sounds.Lose);
        Effects.Confetti.PlayAt(winner.Head.Position);

        static void Show(Actor actor, Face face, Clip clip)
        {
            actor.Face.Expression = face;
            actor.Animation.Play(clip);
        }
    }

    protected override void OnCreated() => die.On_Roll_Dice_Complete += Land;

    protected override void OnLateFrame()
    {
        // Claim replaces the initial colour, so a pop that has been claimed does not pass this
        // test again on the next frame.
        for (var pop = 0; pop < row.Popes.Count; pop++)
            if (row.Is_Pop_Change(pop) && row.Get_Specific_POP_Color(pop) == row.Initial_Color)
                Claim(pop);
    }

    private void Land(int number)
    {
        Holder.Punch(new Vector3(0.3f, -0.3f, 0.3f));
        controls.Rolled.Transform.Parent!.Punch(0.5f);
        (isPlayersTurn ? controls.PlayersScore : controls.OpponentsScore).Transform.Punch(0.5f);
        AudioHandler.PlaySound(Sounds.Thud);
        Roller.Animation.PlayOnce(number >= GoodRoll ? Clips.FistPump : Clips.Facepalm);
        // The onlookers side with the player, so the opponent's rolls leave them unmoved.
        if (isPlayersTurn)
            onlookers.React(number >= GoodRoll);
    }

    private void Claim(int pop)
    {
        row.Set_Specific_POP_Color((isPlayersTurn ? Palette.Sky : Palette.Coral) * Dimmed, pop);
        row.Popes[pop].Transform.Punch(0.6f);
        Effects.Sparkles.PlayAt(row.Popes[pop].Transform.Position, 0.4f);
        AudioHandler.PlaySound(Sounds.Pop);
    }
}
