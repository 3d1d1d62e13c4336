using Corvane.Content.Audio.Music;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The card in the corner of a sport: a star for each score, the points, and the tries that may still miss.</summary>
internal sealed class Scoreboard(int scores, int lives)
{
    private readonly SceneObject[] stars =
    [
        .. Enumerable.Range(0, scores).Select(_ => Panels.Icon(Icons.Star, 54).PopsIn().Inactive()),
    ];
    private Label total = null!;
    private Slider livesLeft = null!;

    public SceneObject Build(Sprite icon)
    {
        var row = Lists.Row(4, stars.Select(star => Panels.Icon(Icons.EmptyStar, 54).With(star)));
        var counter = Meters.Counter(icon, out total, 140);
        total.Text = "0";
        return Panels
            .Panel(
                216,
                206,
                row.At(0, 62),
                counter.At(6, 2),
                LifeHearts.Build(lives, out livesLeft).At(0, -58).Scaled(0.8f)
            )
            .Pin(Anchor.TopRight, -20, -20);
    }

    /// <param name="number">Of the score, from 0.</param>
    public void Score(int number, int points)
    {
        stars[number].SetActive(true);
        total.Text = $"{points}";
        total.Transform.Punch(0.5f);
    }

    public void Miss(int misses) => livesLeft.Value = 1 - (float)misses / lives;
}
