using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.DiceRace;

/// <summary>A die that shows a new face every frame while it rolls.</summary>
public sealed class DiceController : Component
{
    public delegate void Roll_Dice_Complete(int No);

    public event Roll_Dice_Complete? On_Roll_Dice_Complete;

    /// <summary>The Euler angles that turn each face up, from 1 to 6.</summary>
    public static IReadOnlyList<Vector3> FaceAngles { get; } =
    [new(0, 0, 0), new(180, 0, 90), new(270, 0, 180), new(90, 0, 0), new(0, 0, 90), new(180, 0, 0)];

    public required Transform Dice { get; init; }

    /// <summary>Seconds that a roll lasts.</summary>
    public float Roll_time { get; init; }

    /// <summary>For content that spins the die's holder, in degrees a second; the roll itself does not use it.</summary>
    public float rolling_Speed { get; init; }

    public required Label Selected_No_Text { get; init; }
    public Material? Dice_meterial { get; init; }

    /// <summary>Rolls a number from <paramref name="Min_Range"/> up to, but never, <paramref name="Max_Range"/>.</summary>
    public IEnumerator<Wait> Roll_Dice_(int Max_Range, int Min_Range)
    {
        var number = 1;
        for (var elapsed = 0f; elapsed < Roll_time; )
        {
            elapsed += Clock.FrameTime;
            Set_Dice(number = Chance.Range(Min_Range, Max_Range));
            Selected_No_Text.Text = $"{number}";
            yield return Wait.NextFrame;
        }
        On_Roll_Dice_Complete?.Invoke(number);
    }

    public void Set_Dice(int no)
    {
        if (no >= 1 && no <= FaceAngles.Count)
            Dice.LocalEuler = FaceAngles[no - 1];
    }

    public void Set_Dice_Color(Colour colour) => Dice_meterial?.Tint = colour;

    protected override void OnEnabled() => Dice.LocalEuler = Vector3.Zero;
}
