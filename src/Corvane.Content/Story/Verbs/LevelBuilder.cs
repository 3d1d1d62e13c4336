using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Places;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Analytics;

namespace Corvane.Content.Story.Verbs;

/// <summary>
/// The verbs of a level's script. Each scene, walk and mini-game becomes a checkpoint, in the order of writing, and
/// after the last one the level is won.
/// </summary>
internal sealed partial class LevelBuilder(string title)
{
    private readonly List<Performer> performers = [];
    private readonly List<CheckPoint_V2> checkpoints = [];
    private Func<SceneObject, LevelEndHandler> ending = level => new Level3CutsceneEnd { Main_Level = level };
    private Actor? hero;

    /// <summary>The level's own object; whatever is added to it stays from start to end.</summary>
    public SceneObject Root { get; } = new(title);

    /// <summary>Plays during the walks and mini-games that are written from here on.</summary>
    public Sound Music { get; set; } = Tunes.Play;

    internal IReadOnlyList<Performer> Performers => performers;

    /// <summary>The chosen character in her own clothes. In a walk the real player takes her place.</summary>
    public Actor Hero(Spot at, Clip? pose = null) =>
        hero = Enter(new Actor(Corvane.Content.Cast.Hero.Build, at).Posed(pose));

    public Actor Cast(Character who, Spot at, Clip? pose = null) => Enter(new Actor(who.Build, at).Posed(pose));

    /// <summary>The same person in other gear, off stage until the script swaps the two.</summary>
    public Actor FittedOut(Actor actor, Action<Person> fitOut) => Enter(actor.Copy(actor.Spot, fitOut)).OffStage();

    /// <summary>Pupils in the background, one to a spot, taking the poses in turn.</summary>
    public List<Actor> Extras(IEnumerable<Spot> spots, params Clip[] poses) =>
        [
            .. spots.Select(
                (spot, i) =>
                    Cast(Characters.Pupil(performers.Count), spot, poses.Length > 0 ? poses[i % poses.Length] : null)
            ),
        ];

    /// <summary>A prop that scenes will handle. One that only stands there needs no more than <see cref="Dress"/>.</summary>
    public Thing Prop(SceneObject model, Spot at) => Enter(new Thing(model, at));

    /// <summary>Puts scenery in its place for the whole level.</summary>
    public SceneObject Dress(SceneObject model, Spot at) => Root.Add(model.At(at.Position).Turned(at.Yaw));

    /// <summary>Brings along a place that is not on the campus, and so not on the map.</summary>
    public void Visit(SceneObject place) => Root.With(place, new Cue(() => ShowMap(false), () => ShowMap(true)));

    public void Scene(Action<SceneBuilder> script)
    {
        var step = BeginStep("Scene", checkpoints.Count == 0 ? Tunes.Scene : null);
        SceneBuilder.Write(this, step, script);
        EndStep(step);
    }

    /// <summary>A mini-game, or anything else that is not a scene or a walk. It lasts until it says that it is won.</summary>
    public void Play(string name, Action<GameBuilder> build)
    {
        var step = BeginStep(name, Music);
        var game = new GameBuilder(this, step);
        game.Add(new GameBuilder.Underway());
        build(game);
        EndStep(step, new() { CheckPoint_Complete_Tellers = [step.Teller], Need_Header = game.ShowsHeader });
    }

    /// <summary>
    /// A way to lose: switching the returned object on stops the level, plays the scene and starts the level again.
    /// What the scene does to the cast has no bearing on the rest of the script.
    /// </summary>
    public SceneObject Losing(Action<SceneBuilder> script)
    {
        var marks = performers.ConvertAll(performer => performer.Mark);
        var step = BeginStep("Losing scene", music: null, before: StopSteps);
        SceneBuilder.Write(this, step, script);
        var report = new Analytics_Sender_Prank_Level
        {
            complete_Type = Analytics_Sender_Prank_Level.Complete_Type.FAIL,
        };
        var end = new SceneObject("Lost", report, new Level3CutsceneEnd { Main_Level = Root, Fail_Level = true });
        step.Teller.Objects_To_Enable_On_Complete.Add(Root.Add(end.Inactive()));
        foreach (var (performer, mark) in performers.Zip(marks))
            performer.Mark = mark;
        return step.Object;
    }

    /// <summary>Ends the level with another handler than the usual one; it is given the level's own object.</summary>
    public void EndWith(Func<SceneObject, LevelEndHandler> handler) => ending = handler;

    internal SceneObject Finish()
    {
        var won = Root.Add(new SceneObject("Won", ending(Root)).Inactive());
        return Root.With(
            new Find_and_Enable_Objects_on_Enable(),
            new Cue(Open, Close),
            new CheckPoint_Controller_V2 { checkpoints = checkpoints, after_missions = won }
        );
    }

    private static void Open()
    {
        // The pause menu returns to the state that it came from.
        MenuHandler.Instance?.changeState(MenuHandler.MenuState.HUD, NeedHeader: false);
        ShowPauseButton();
        if (!GameConstants.FreeGamePlay)
            SetTheDay();
    }

    /// <summary>Each episode is a day. The other key counts the sports for the standings, and stays as it is.</summary>
    private static void SetTheDay() =>
        GameController.instance?.Set_Keys(
            EpisodeMenuManager.GetCurrentEpisode(),
            (int)GameConstants.getItem(GameConstants.LEVELS)
        );

    private static void Close()
    {
        GameController.instance?.EndWalk();
        GameController.instance?.hudHandler.pauseButton.SetActive(false);
    }

    private static void ShowMap(bool shown) => GameController.instance?.mapCanvasController.Object.SetActive(shown);

    private static void ShowPauseButton() => GameController.instance?.hudHandler.pauseButton.SetActive(true);

    private T Enter<T>(T performer)
        where T : Performer
    {
        Root.Add(performer.Object.At(performer.Position).Inactive());
        performers.Add(performer);
        return performer;
    }

    /// <param name="music">None lets play on what is playing.</param>
    private Step BeginStep(string name, Sound? music, Action? before = null)
    {
        var step = new Step(name);
        var marks = performers.ConvertAll(performer => (performer, performer.Mark));
        Root.Add(step.Object).Add(new Cue(Start));
        return step;

        void Start()
        {
            before?.Invoke();
            // Nobody may wander through a scene or a mini-game; a walk brings the crowd back.
            GameController.instance?.crowd.SetActive(false);
            GameController.instance?.EndWalk();
            if (music is not null && AudioHandler.Instance?.bg.Sound != music)
                AudioHandler.PlayMusic(music);
            foreach (var (performer, mark) in marks)
                performer.Take(mark);
        }
    }

    private void EndStep(Step step, CheckPoint_V2? checkpoint = null) =>
        checkpoints.Add(step.Object.Add(checkpoint ?? new() { CheckPoint_Complete_Tellers = [step.Teller] }));

    private void StopSteps()
    {
        foreach (var checkpoint in checkpoints)
            checkpoint.Object.SetActive(false);
        // A bar that a walk made, and that a mini-game only kept, belongs to no step.
        HeaderMenu.Instance?.Object.Remove();
    }
}
