using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Particles;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.MiniGames.MathQuiz;

namespace Corvane.Content.Story.MiniGames.MathQuiz;

/// <summary>What a quiz asks.</summary>
internal enum Operation
{
    Addition = Math_Question_Maker.Addition,
    Subtraction = Math_Question_Maker.Subtraction,
    Multiplication = Math_Question_Maker.Multiplication,

    /// <summary>The divisor and the answer both come from the right-hand range.</summary>
    Division = Math_Question_Maker.Division,
}

/// <summary>A quiz in sums. Its slate covers the right half of the screen, so the people belong in the left.</summary>
internal sealed record Quiz(Operation Operation, (int Least, int Most) Left, (int Least, int Most) Right)
{
    private const int PointsPerAnswer = 10;

    public int Questions { get; init; } = 4;
    public int Lives { get; init; } = 3;

    /// <summary>The share of right answers that passes; with it there are no lives.</summary>
    public float? PassMark { get; init; }

    /// <summary>Shown as often as each number says, which should then be at most six.</summary>
    public Sprite? Picture { get; init; }

    public string Instruction { get; init; } = "Pick the right answer";

    /// <summary>Without one, the pupil is seen from the front.</summary>
    public CameraShot? Shot { get; init; }

    /// <summary>They are glad of a right answer, and wince at a wrong one.</summary>
    public IReadOnlyList<Actor> Friends { get; init; } = [];

    /// <summary>They feel the other way round.</summary>
    public IReadOnlyList<Actor> Rivals { get; init; } = [];

    /// <summary>The pupil answers standing, where the script has left her.</summary>
    public Math_Quiz_Manager Stage(GameBuilder game, Actor pupil, SceneObject lost)
    {
        var answering = game.Double(pupil);
        answering.Animation.Graph = Pondering();
        game.Camera(
            Shot ?? new(pupil.Spot.ToWorld(new(-0.5f, 1.3f, 3.6f)), pupil.Spot.ToWorld(new(-1.1f, 0.95f, 0)), 36)
        );
        var board = new QuizBoard(this);
        var hand = Hints.Drag(444, 0).Straddle(Anchor.Bottom, -190, 56);
        var screen = game.Screen(
            board.Object.With(hand).Pin(Anchor.BottomRight, -36, 22).PopsIn(),
            Hints.Instruction(Instruction, width: 620).Pin(Anchor.TopRight, -52, -92),
            Lists
                .Row(
                    40,
                    LifeHearts.Build(Lives, out var lives),
                    Meters.Counter(Icons.Star, out var score, 150),
                    Meters.Counter(Icons.Pencil, out var left, 130)
                )
                .Pin(Anchor.TopRight, -100, -160)
        );
        var onlookers = new Onlookers(Friends, Rivals);
        var decider = game.Decider(lost);
        var quiz = new Math_Quiz_Manager
        {
            math_Question_Maker = board.Maker,
            Option_0_Button = board.Options[0],
            Option_1_Button = board.Options[1],
            Option_2_Button = board.Options[2],
            Total_Score_text = score,
            Questions_Left_text = left,
            Total_Questions_Left = Questions,
            Total_Lives = Lives,
            With_Percentage = PassMark is not null,
            Passing_Persentage = PassMark ?? 0,
            Each_Question_Score = PointsPerAnswer,
            Object_To_Enable_On_Pass = Ending("Passed", decider.Win),
            Object_To_Enable_On_Fail = Ending("Failed", decider.Lose),
            Confetti_particleSystem = game.Add(Effects.Confetti.Build(plays: false), pupil.Spot.Raised(0.9f))
                .Require<ParticleEmitter>(),
            Lives_Slider = lives,
            Player_Animator = answering.Animation,
            Clip_On_True = Sounds.Right,
            Clip_On_False = Sounds.Wrong,
            OnAsked = { board.ShowQuestion, () => AudioHandler.PlaySound(Sounds.Chalk), onlookers.Settle },
            OnAnswered = { board.ShowResult, onlookers.React, _ => hand.SetActive(false) },
        };
        game.Add(new SceneObject("Quiz", board.Maker, quiz));
        return quiz;

        SceneObject Ending(string name, Action announce) =>
            game.Add(new SceneObject(name, new Cue(announce), new Cue(() => screen.SetActive(false))).Inactive());
    }

    private static AnimationGraph Pondering() =>
        new(
            new GraphState("Think", Clips.Think),
            new GraphState("Right", Clips.FistPump)
                .FromAny(When.Triggered(Math_Quiz_Manager.RightTrigger))
                .Then("Think", 0.4f),
            new GraphState("Wrong", Clips.Facepalm)
                .FromAny(When.Triggered(Math_Quiz_Manager.WrongTrigger))
                .Then("Think", 0.4f)
        );
}
