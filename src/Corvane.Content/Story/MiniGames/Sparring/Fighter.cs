/*
 * Plays one boxer's part in a bout: his moves, face, sounds and hit effects. Bout owns two of
 * these and decides who strikes; nothing here keeps score or checks whose turn it is. In an
 * exchange it calls Attack on one, then Reel or SitDown on the other once the blow lands, and
 * Recover on both when the bar is ready again. Attack, WindUp and Reel go through the triggers of
 * BoxingMoves.Graph, while SitDown and Celebrate play a clip directly to end the bout.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.KickBoxing;

namespace Corvane.Content.Story.MiniGames.Sparring;

/// <summary>One of the two in the ring.</summary>
internal sealed class Fighter
{
    /// <summary>How far ahead a blow lands.</summary>
    private const float Reach = 1.05f;

    private readonly Actor figure;

    public Fighter(GameBuilder game, Actor actor)
    {
        figure = game.Double(actor);
        figure.Animation.Graph = BoxingMoves.Graph;
        // The entries stand in the order of the moves in the graph's blend: perfect hit, high
        // kick, uppercut, low kick. Keep the two lists in step.
        figure.Object.Add(
            new CharacterVfxAndSoundsManager
            {
                Container =
                [
                    Blow(0.95f, Sounds.Punch, Sounds.Squeak, Effects.HitStars, Effects.Sparkles),
                    Blow(0.8f, Sounds.Kick, Sounds.Boing, Effects.HitStars),
                    Blow(1.1f, Sounds.Punch, Sounds.Oof, Effects.HitStars),
                    Blow(0.3f, Sounds.Kick, Sounds.Oof, Effects.DustPuff),
                ],
            }
        );
        // Recover is handed over as a callback here, to give him his determined face for the
        // start.
        figure.Object.Add(new Cue(Recover));

        // Builds the effects in advance, silent, at the given height and one Reach ahead of where
        // the actor stands now. They do not follow him if he is moved later.
        VfxContainer Blow(float height, Sound thump, Sound answer, params Effect[] effects) =>
            new(
                [
                    .. effects.Select(effect =>
                        game.Add(effect.Build(plays: false).Scaled(0.7f), actor.Spot.Moved(0, height, Reach))
                    ),
                ],
                thump,
                answer
            );
    }

    public void Attack(KickSMB.Move move)
    {
        // The combo number goes in before the trigger, so that the attack state opens on the right
        // clip and not on that of the last blow.
        figure.Animation.SetFloat(KickSMB.ComboParameter, move.Combo);
        figure.Animation.SetTrigger(BoxingMoves.AttackTrigger);
    }

    /// <summary>Gives fair warning of a blow.</summary>
    public void WindUp()
    {
        figure.Face.Expression = Face.Smug;
        // The wind-up loops until the next attack or reel, so a caller has to follow it with one
        // of them.
        figure.Animation.SetTrigger(BoxingMoves.WindUpTrigger);
        figure.Show(Emotes.Exclamation, Sounds.Suspense);
    }

    public void Reel()
    {
        figure.Face.Expression = Face.Shocked;
        figure.Animation.SetTrigger(BoxingMoves.ReelTrigger);
        figure.Object.Transform.Punch(new Vector3(0.15f, -0.15f, 0.15f));
    }

    /// <summary>
    /// Resets the face alone; the body finds its own way back to the guard through the graph.
    /// </summary>
    public void Recover() => figure.Face.Expression = Face.Determined;

    /// <summary>Bounces off the glove and lands on the seat.</summary>
    public void SitDown()
    {
        figure.Face.Expression = Face.Dizzy;
        // Played past the graph's triggers, as he is not meant to return to the guard. The dizzy
        // sign waits for the slide of 0.7 backwards to finish, half a second later.
        figure.Animation.Play(Clips.FallOver, 0.05f);
        figure
            .Object.Transform.TweenPosition(figure.Spot.Ahead(-0.7f), 0.5f)
            .Then(() => figure.Show(Emotes.Dizzy, Sounds.Dizzy));
    }

    public void Celebrate()
    {
        figure.Face.Expression = Face.Laughing;
        figure.Animation.Play(Clips.Cheer);
    }
}
