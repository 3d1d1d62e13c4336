/*
 * Runs the dice race as a chain of delayed steps. Set_Player_Turn offers the roll button, while
 * Set_Opponent_Turn rolls at once. When a side reports On_Turn_Complete, the matching handler
 * weighs both scores and either ends the race or schedules the other side's turn. The scores live
 * in the two POP_Player_Controller objects; enabling this component clears them and subscribes,
 * but starts no turn.
 */
namespace Corvane.Game.Levels.MiniGames.DiceRace;

/// <summary>Passes the turn between the two sides of the dice race until the row is full, and names the winner.</summary>
public sealed class POP_GamePlay_Controller : Component
{
    private const float SecondsAfterWin = 4;

    public delegate void Function_Catcher();

    public required POP_Player_Controller _Player { get; init; }
    public required POP_Player_Controller _Opponent { get; init; }
    public required SceneObject Win_Text { get; init; }
    public required SceneObject Loose_Text { get; init; }

    /// <summary>Switched on a while after a win. After a loss, whatever is on the lose text has to go on.</summary>
    public required SceneObject CheckPoint_Completed { get; init; }

    public IReadOnlyList<SceneObject> Objects_Enable_On_Player_Turn { get; init; } = [];
    public IReadOnlyList<SceneObject> Objects_Enable_On_Opponent_Turn { get; init; } = [];
    public float Change_Turn_Time { get; init; } = 1;

    /// <summary>The length of the row.</summary>
    public int Total_Popes { get; init; } = 28;

    /// <summary>The step that was scheduled last.</summary>
    public Function_Catcher? Current_Function { get; private set; }

    /// <summary>
    /// Rolls are added whole, so the sum may pass the length: 26 pops and a roll of 5 make 31,
    /// which still counts as full.
    /// </summary>
    private bool IsRowFull => _Player.Current_Score + _Opponent.Current_Score >= Total_Popes;
    private int Lead => _Player.Current_Score - _Opponent.Current_Score;

    public static void Change_Objects_State(IReadOnlyList<SceneObject> objects, bool state) => objects.SetActive(state);

    public void Set_Player_Turn()
    {
        Change_Objects_State(Objects_Enable_On_Player_Turn, true);
        Change_Objects_State(Objects_Enable_On_Opponent_Turn, false);
        // A player's side that is not AI-controlled hides this button as it rolls, so each turn
        // has to bring it back.
        _Player.Roll_Dice_Button?.SetActive(true);
    }

    public void Set_Opponent_Turn()
    {
        Change_Objects_State(Objects_Enable_On_Player_Turn, false);
        Change_Objects_State(Objects_Enable_On_Opponent_Turn, true);
        _Opponent.Roll_Dice();
    }

    protected override void OnEnabled()
    {
        _Player.Current_Score = _Opponent.Current_Score = 0;
        _Player.On_Turn_Complete += AfterPlayersTurn;
        _Opponent.On_Turn_Complete += AfterOpponentsTurn;
        Win_Text.SetActive(false);
        Loose_Text.SetActive(false);
    }

    protected override void OnDisabled()
    {
        _Player.On_Turn_Complete -= AfterPlayersTurn;
        _Opponent.On_Turn_Complete -= AfterOpponentsTurn;
    }

    private void AfterPlayersTurn()
    {
        // A full row ends the race here only if the player leads; when level or behind, the
        // opponent still takes a turn and AfterOpponentsTurn decides.
        if (IsRowFull && Lead > 0)
            Win();
        else
            Schedule(Change_Turn_Time, Set_Opponent_Turn);
    }

    private void AfterOpponentsTurn()
    {
        // A draw goes to the player: 14 against 14 fills a row of 28 with a lead of 0, which is
        // not below 0 and so wins.
        if (!IsRowFull)
            Schedule(Change_Turn_Time, Set_Player_Turn);
        else if (Lead < 0)
            Loose_Text.SetActive(true);
        else
            Win();
    }

    private void Win()
    {
        Win_Text.SetActive(true);
        Schedule(SecondsAfterWin, () => CheckPoint_Completed.SetActive(true));
    }

    /// <summary>
    /// The assignment yields the step itself, so Current_Function changes when a step is scheduled,
    /// not when it runs.
    /// </summary>
    private void Schedule(float seconds, Function_Catcher step) => StartRoutine(Take(Current_Function = step, seconds));

    private static IEnumerator<Wait> Take(Function_Catcher step, float afterSeconds)
    {
        yield return Wait.Seconds(afterSeconds);
        step();
    }
}
