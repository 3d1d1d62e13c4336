namespace Corvane.Tools.Piloting;

/// <summary>
/// What the pilot spent the last stretch of a level that would not end on: the skills that took their turns, the most
/// time first, or none when nothing within its reach led on.
/// </summary>
public sealed record Stall(double Seconds, IReadOnlyList<(string Skill, double Seconds)> Skills)
{
    /// <summary>Whether no skill had its moment, which leaves the game with no way on that the pilot could see.</summary>
    public bool HadNothingToDo => Skills.Count == 0;

    public override string ToString() =>
        HadNothingToDo
            ? $"the pilot found nothing to do for {Seconds:0} s"
            : $"in its last {Seconds:0} s the pilot kept at "
                + string.Join(", ", Skills.Select(turns => $"{turns.Skill} ({turns.Seconds:0} s)"));
}
