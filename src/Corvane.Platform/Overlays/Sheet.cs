namespace Corvane.Platform.Overlays;

/// <summary>What a sheet is about.</summary>
public enum SheetKind
{
    Consent,
    Review,
    Notifications,
    Purchase,
    Notice,
}

/// <summary>A small question from outside the game, answered with yes or no.</summary>
/// <param name="subject">What is on offer, or the text of a notice.</param>
public sealed class Sheet(SheetKind kind, Action<bool> answered, string subject = "", string price = "") : Overlay
{
    public SheetKind Kind => kind;
    public string Subject => subject;
    public string Price => price;

    protected override string LookPath => LookPathOf(kind);

    public static string LookPathOf(SheetKind kind) => $"Services/{kind}Sheet";

    /// <summary>Tells the player something that needs no answer.</summary>
    public static void Tell(string notice) => new Sheet(SheetKind.Notice, _ => { }, notice).Open();

    public void Answer(bool yes)
    {
        if (TryLeave())
            answered(yes);
    }
}
