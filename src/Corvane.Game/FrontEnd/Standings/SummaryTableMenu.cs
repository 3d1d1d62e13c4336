using System.Globalization;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.Levels.Sports;

namespace Corvane.Game.FrontEnd.Standings;

/// <summary>After every seventh sport: the player and her two rivals on the podium, and then their scores side by side.</summary>
public sealed partial class SummaryTableMenu : Component
{
    public const int ChampionAchievement = 2;
    public const float CeremonySeconds = 16.5f;

    /// <summary>The podium stays until the table has come in over it.</summary>
    private const float OpeningSeconds = 1;

    public required Template podiumCutScene { get; init; }

    /// <summary>Of the podium that it has made, for as long as that lasts.</summary>
    public PodiumCutSceneManager? PodumManager
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The table itself.</summary>
    public required SceneObject MenuBg { get; init; }

    public AnimationMachine? animator { get; init; }

    /// <summary>The rows: the sports that count, then two that do not.</summary>
    private static IReadOnlyList<string> Rows { get; } =
    [.. SportResults.Sports, GameConstants.WORDJUMBLE, GameConstants.OBSTACLERUNNING];

    /// <summary>Goes on to the table without waiting for the end of the ceremony.</summary>
    public void SkipCeremony()
    {
        StopRoutines();
        StartRoutine(ShowTable(after: 0));
    }

    protected override void OnCreated()
    {
        var played = GameConstants.getItem(GameConstants.LEVELS);
        if (played == 0 || played % SportResults.Sports.Count != 0)
            return;
        (string Name, float Total)[] contestants =
        [
            (PodiumCutSceneManager.Player, Fill(GameConstants.PLAYER1, PlayerColumn)),
            (PodiumCutSceneManager.FirstRival, Fill(GameConstants.ENEMY1, FirstRivalColumn)),
            (PodiumCutSceneManager.SecondRival, Fill(GameConstants.ENEMY2, SecondRivalColumn)),
        ];
        if (contestants.Skip(1).Any(rival => rival.Total == contestants[0].Total))
            MenuBg.SetActive(true);
        else
            HoldCeremony([.. contestants.OrderByDescending(it => it.Total).Select(it => it.Name)]);
    }

    protected override void OnDisabled() => PodumManager?.Object.Remove();

    /// <summary>Writes a contestant's column, and returns the total.</summary>
    private static float Fill(string contestant, Column column)
    {
        column.Name.Text = CastNames.ShownUnder(contestant + GameConstants.NAME);
        foreach (var (sport, cell) in Rows.Zip(column.Sports))
            cell.Text = SportResults.TotalOf(contestant, sport).ToString(CultureInfo.InvariantCulture);
        var total = SportResults.Sports.Sum(sport => SportResults.TotalOf(contestant, sport));
        column.Total.Text = total.ToString(CultureInfo.InvariantCulture);
        return total;
    }

    private static void CrownPlayer()
    {
        if (AchievementsRecordManager.GetAchievementsUnlocked(ChampionAchievement) == 1)
            return;
        AchievementsRecordManager.AchievementUnlock(ChampionAchievement);
        AchievementManager.Instance?.ShowAchivementPanel();
    }

    private void HoldCeremony(string[] places)
    {
        if (places[0] == PodiumCutSceneManager.Player)
            CrownPlayer();
        var podium = PodumManager = podiumCutScene.Instantiate().Require<PodiumCutSceneManager>();
        (podium.First.Name, podium.Second.Name, podium.Third.Name) = (places[0], places[1], places[2]);
        StartRoutine(ShowTable(after: CeremonySeconds));
    }

    private IEnumerator<Wait> ShowTable(float after)
    {
        yield return Wait.RealSeconds(after);
        MenuBg.SetActive(true);
        yield return Wait.RealSeconds(OpeningSeconds);
        PodumManager?.Object.Remove();
    }

    private sealed record Column(Label Name, Label[] Sports, Label Total);
}
