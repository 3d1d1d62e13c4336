namespace Corvane.Game.Levels.MiniGames.RedLightRace;

/// <summary>Decides, at every change of the light, whether a rival walks.</summary>
public sealed class AI_Controller : Component
{
    public required Player_Controller player_Controller { get; init; }

    /// <summary>How many decisions in nine are the wrong one.</summary>
    public int Randomness { get; init; } = 5;

    public bool Is_Tapping => player_Controller.Tapping;
    public Random RandomGenerator { get; private set; } = null!;

    protected override void OnEnabled()
    {
        RandomGenerator = Chance.NewGenerator();
        Opponent_Controller.On_Watch += Decide;
    }

    protected override void OnDisabled() => Opponent_Controller.On_Watch -= Decide;

    private void Decide(bool watching)
    {
        var isSensible = RandomGenerator.Next(1, 10) > Randomness;
        player_Controller.Pointer_Down(isSensible != watching);
    }
}
