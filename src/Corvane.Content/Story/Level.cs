using Corvane.Content.Story.Verbs;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;

namespace Corvane.Content.Story;

/// <summary>A level of the story, written as its script.</summary>
internal abstract class Level(string title, string objective)
{
    private Sprite? picture;

    public string Title => title;

    /// <summary>The picture on its card.</summary>
    protected abstract Cover Cover { get; }

    public SceneObject Build()
    {
        var level = new LevelBuilder(title);
        Stage(level);
        return level.Finish();
    }

    public Level_Info_ Record(int number)
    {
        picture ??= Cover.Picture(() => Cover);
        return new(title)
        {
            LevelName = title,
            Objective = objective,
            LevelImage = picture,
            ObjectiveRenderer = picture,
            ConventionalPrankLevelNumber = number,
        };
    }

    /// <summary>Writes the level down, from the first scene to the last. It runs anew for every attempt.</summary>
    protected abstract void Stage(LevelBuilder level);
}
