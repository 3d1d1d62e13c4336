using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Progress;

/// <summary>The record of one level.</summary>
public sealed class Level_Info_(
    string Prank_Level_Name,
    string Notification = "",
    bool NeedPrankLevelEndingScene = false
)
{
    /// <summary>The name of its template, under "Prank Levels/".</summary>
    public string Prank_Level_Name { get; } = Prank_Level_Name;

    /// <summary>A designer's note.</summary>
    public string Notification { get; } = Notification;

    public bool NeedPrankLevelEndingScene { get; } = NeedPrankLevelEndingScene;

    /// <summary>Where on its timeline the ending scene starts, in seconds.</summary>
    public float PrankLevelEndSceneStartTime { get; init; }

    public string LevelName { get; init; } = "";
    public string Objective { get; init; } = "";
    public Sprite? LevelImage { get; init; }
    public Sprite? ObjectiveRenderer { get; init; }
    public string Asset_Bundle_Name { get; init; } = "";

    /// <summary>The dance level that is offered for a video once this level is won, as an index into the dance levels.</summary>
    public int? DanceOffer { get; set; }

    /// <summary>The level as it came from a downloaded bundle.</summary>
    public Template? LevelObject { get; set; }

    /// <summary>Its number counted through the whole story.</summary>
    public int ConventionalPrankLevelNumber { get; init; }

    /// <summary>Adds this level's line to a designer's export of the level list.</summary>
    public void AppendDataToFile(string Path, string Prefix) =>
        File.AppendAllText(
            Path,
            Csv.Line(
                Prefix,
                Prank_Level_Name,
                Notification,
                $"{NeedPrankLevelEndingScene}",
                $"{PrankLevelEndSceneStartTime}"
            )
        );
}
