/*
 * Keeps friends and rivals in one list and has them act out what they think of each try. React
 * picks a face and a clip from an onlooker's side and how the try went; Settle puts back a neutral
 * face and the pose he had when the list was made. Both go through Onlooker.Show, which changes
 * the face and leaves the body of a seated one alone.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames;

/// <summary>Those who watch a mini-game and show what they think of each try. Whoever sits does so by the face alone.</summary>
internal sealed class Onlookers(IEnumerable<Actor> friends, IEnumerable<Actor> rivals)
{
    private readonly List<Onlooker> all =
    [
        .. friends.Select(friend => new Onlooker(friend, IsFriend: true)),
        .. rivals.Select(rival => new Onlooker(rival, IsFriend: false)),
    ];

    public void React(bool wentWell)
    {
        foreach (var onlooker in all)
        {
            // A rival enjoys a failure: (false, false) laughs and giggles where a friend would
            // worry.
            var (face, clip) = (onlooker.IsFriend, wentWell) switch
            {
                (true, true) => (Face.Glad, Clips.Clap),
                (true, false) => (Face.Worried, Clips.ShakeHead),
                (false, true) => (Face.Cross, Clips.Fume),
                (false, false) => (Face.Laughing, Clips.Giggle),
            };
            onlooker.Show(face, clip);
        }
    }

    /// <summary>All go back to what they were doing.</summary>
    public void Settle()
    {
        foreach (var onlooker in all)
            onlooker.Show(Face.Neutral, onlooker.Pose ?? Clips.Idle);
    }

    private sealed record Onlooker(Actor Actor, bool IsFriend)
    {
        /// <summary>
        /// Read once, as the list is built, so an actor must have his mark and his seat before
        /// that.
        /// </summary>
        public Clip? Pose { get; } = Actor.Mark.Pose;
        private bool IsSeated { get; } = Actor.IsSeated;

        public void Show(Face face, Clip clip)
        {
            Actor.Face.Expression = face;
            if (!IsSeated)
                Actor.Animation.Play(clip);
        }
    }
}
