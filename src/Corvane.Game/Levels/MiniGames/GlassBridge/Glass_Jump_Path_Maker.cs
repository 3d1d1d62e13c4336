using Corvane.Engine.Graphics;

namespace Corvane.Game.Levels.MiniGames.GlassBridge;

/// <summary>Draws which tile of each row breaks, and lights up the safe ones.</summary>
public sealed class Glass_Jump_Path_Maker : Component
{
    private const float FirstDisplayDelay = 1;
    private const float SecondsPerRow = 0.5f;

    /// <summary>Row by row from the start, and as many as on the right.</summary>
    public required IReadOnlyList<Glass_Controller> Left_Glasses { get; init; }

    public required IReadOnlyList<Glass_Controller> Right_Glasses { get; init; }
    public required Material Orginal_Meterial { get; init; }
    public required Material New_Meterial { get; init; }

    /// <summary>The jump controls, hidden while the path is being shown.</summary>
    public required SceneObject Hud { get; init; }

    public bool IsPermanent { get; set; }
    public Random Rand { get; private set; } = null!;
    public int Rows => Left_Glasses.Count;

    public void Generate_Way()
    {
        for (var row = 0; row < Rows; row++)
        {
            var leftBreaks = Rand.Next(1, 100) % 2 == 0;
            (Left_Glasses[row].Is_Brakeable, Right_Glasses[row].Is_Brakeable) = (leftBreaks, !leftBreaks);
        }
    }

    public void Highlight_Again(bool Permanent) => StartRoutine(Highlight_Way(Permanent || IsPermanent, 0, 0));

    public void Permanent_Highlight()
    {
        IsPermanent = true;
        Highlight_Again(Permanent: true);
    }

    public IEnumerator<Wait> Highlight_Way(bool PermanentPath, float Initial_Delay, int Current_Tile_Pos)
    {
        Hud.SetActive(false);
        if (Initial_Delay > 0)
            yield return Wait.Seconds(Initial_Delay);
        for (var row = Current_Tile_Pos; row < Rows; row++)
        {
            var (left, right) = (Left_Glasses[row], Right_Glasses[row]);
            (left.Is_Brakeable ? right : left).Look = New_Meterial;
            if (PermanentPath)
                continue;
            yield return Wait.Seconds(SecondsPerRow);
            // The path may have been bought while this display was under way.
            if (!IsPermanent)
                left.Look = right.Look = Orginal_Meterial;
        }
        Hud.SetActive(true);
    }

    protected override void OnCreated() => Rand = Chance.NewGenerator();

    protected override void OnEnabled()
    {
        Generate_Way();
        StartRoutine(Highlight_Way(PermanentPath: false, FirstDisplayDelay, 0));
    }
}
