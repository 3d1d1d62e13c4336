namespace Corvane.Tools.Piloting;

/// <summary>Which of two skills that both apply goes first.</summary>
internal enum Urgency
{
    PopUp,
    MiniGame,
    Scene,
    Walk,
    Menu,
}

/// <summary>One thing that the pilot knows how to do. Every class that is one is found by itself.</summary>
internal abstract class Skill(Urgency urgency = Urgency.MiniGame)
{
    public Urgency Urgency => urgency;
    public bool IsMiniGame => urgency == Urgency.MiniGame;

    public static List<Skill> All() =>
        [
            .. typeof(Skill)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Skill)) && !type.IsAbstract)
                .Select(type => (Skill)Activator.CreateInstance(type)!)
                .OrderBy(skill => skill.Urgency)
                .ThenBy(skill => skill.GetType().Name),
        ];

    /// <summary>Takes one turn, in which time must pass, if this is the skill's moment; otherwise says false.</summary>
    public abstract bool TryAct(Pilot pilot);
}

/// <summary>The skill for a mini-game, whose moment is whenever its component runs.</summary>
internal abstract class Skill<TGame> : Skill
    where TGame : class
{
    public sealed override bool TryAct(Pilot pilot) => Pilot.Sees<TGame>() is { } game && Play(pilot, game);

    /// <summary>Plays to win, or to lose if the pilot wants to. Says false when there is nothing to do just now.</summary>
    protected abstract bool Play(Pilot pilot, TGame game);
}
