/*
 * Turns counts from either end of the row into pop indices, and changes those pops at once or over
 * time. Stretch picks the indices, and the timed methods hand them to Walk with a test for pops
 * still due and the change to make. Flipping and colouring both end in On_POP_Colors_Changed,
 * which does not say which walk is over. Whether a pop is done is read from its rotation or tint,
 * with no separate record.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Game.Levels.MiniGames.DiceRace;

/// <summary>The row of pops, which are flipped or coloured one after another from either end.</summary>
public sealed class Platform_Controller_POP : Component
{
    /// <summary>
    /// Compared with a squared distance, so colours count as the same when they lie less than
    /// 0.00001 apart.
    /// </summary>
    private const float SameColour = 1e-10f;
    private const float SameAngle = 1;

    private static readonly Quaternion Flipped = Rotations.Euler(180, 0, 0);

    public delegate void Pop_Colors_Changed();

    /// <summary>A walk over the pops has ended.</summary>
    public event Pop_Colors_Changed? On_POP_Colors_Changed;

    /// <summary>From the player's end. Each needs a material of its own to be coloured.</summary>
    public required IReadOnlyList<SceneObject> Popes { get; init; }

    public Colour Initial_Color { get; init; } = Colour.White;

    /// <summary>Flips the pops between two counts from an end; a <paramref name="Go_Till"/> of 0 means all.</summary>
    /// <param name="Enforce">Spends its time on pops that are already flipped, too.</param>
    public IEnumerator<Wait> Change_Pop_Prefab_Timebased(
        SceneObject? Prefab,
        int Start_From,
        int Go_Till,
        bool Rev,
        bool Enforce,
        float Time_Per_POP
    ) =>
        Walk(
            Stretch(Start_From, Go_Till, Rev),
            Time_Per_POP,
            isDue: pop => Enforce || !Is_Pop_Change(pop),
            change: pop => Change_Specific_POP_Prefab(Prefab, pop)
        );

    /// <summary>
    /// Sets the rotation outright instead of adding a turn, so a pop flipped twice stays flipped.
    /// </summary>
    public void Change_Specific_POP_Prefab(SceneObject? Prefab, int POP_no) =>
        Popes[POP_no].Transform.LocalRotation = Flipped;

    public bool Is_Pop_Change(int POP_no) => Popes[POP_no].Transform.LocalRotation.AngleTo(Flipped) < SameAngle;

    public void Set_Specific_POP_Color(Colour colour, int POP_no) =>
        MaterialOf(POP_no).Emission = MaterialOf(POP_no).Tint = colour;

    public Colour Get_Specific_POP_Color(int POP_no) => MaterialOf(POP_no).Tint;

    /// <summary>
    /// Colours within the call and raises no event; a count of 0 means the whole row, as Stretch
    /// reads it.
    /// </summary>
    public void Set_Popes_Color(Colour colour, int No_Of_Popes_to_Change, bool Rev, bool Enforce)
    {
        foreach (var pop in Stretch(0, No_Of_Popes_to_Change, Rev).Where(pop => Enforce || IsUncoloured(pop)))
            Set_Specific_POP_Color(colour, pop);
    }

    public IEnumerator<Wait> Set_Pop_Color_Timebased(
        Colour colour,
        int No_Of_Popes_to_Change,
        bool Rev,
        bool Enforce,
        float Time_Per_POP
    ) =>
        Walk(
            Stretch(0, No_Of_Popes_to_Change, Rev),
            Time_Per_POP,
            isDue: pop => Enforce || IsUncoloured(pop),
            change: pop => Set_Specific_POP_Color(colour, pop)
        );

    private Material MaterialOf(int pop) => Popes[pop].Require<MeshView>().Material;

    private bool IsUncoloured(int pop) =>
        Vector4.DistanceSquared(Get_Specific_POP_Color(pop).ToVector(), Initial_Color.ToVector()) < SameColour;

    private IEnumerable<int> Stretch(int from, int till, bool fromFarEnd)
    {
        // A score may pass the row's end, so the limit is capped. With 28 pops, 5 to 8 from the
        // far end gives 22, 21 and 20; a start below 0, or at or past the limit, gives none.
        var limit = till == 0 ? Popes.Count : Math.Min(till, Popes.Count);
        for (var count = from; count >= 0 && count < limit; count++)
            yield return fromFarEnd ? Popes.Count - 1 - count : count;
    }

    private IEnumerator<Wait> Walk(IEnumerable<int> pops, float secondsEach, Func<int, bool> isDue, Action<int> change)
    {
        var elapsed = 0f;
        foreach (var pop in pops)
        {
            // At 0.2 seconds each and frames of 0.1, a due pop waits one frame and changes on the
            // next. A pop that is not due, or is changed by other code meanwhile, ends the wait
            // early.
            while ((elapsed += Clock.FrameTime) < secondsEach && isDue(pop))
                yield return Wait.NextFrame;
            if (isDue(pop))
            {
                change(pop);
                // Only a change restarts the count, so time spent passing pops that are not due
                // goes towards the next due one.
                elapsed = 0;
            }
            yield return Wait.NextFrame;
        }
        // Reached for an empty stretch too, so a turn with no pops left to flip still ends.
        On_POP_Colors_Changed?.Invoke();
    }
}
