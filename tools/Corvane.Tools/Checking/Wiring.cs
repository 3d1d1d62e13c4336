/*
 * Checks built object trees by reflection: Inspect visits each component, notes its type and its
 * terms, and reports required references that are null. Templates found in properties are built
 * and inspected in the same way, so the search goes down through whatever they hold. InspectWalks
 * is separate, because it asks the walkable surface for paths and so needs the level to be spawned
 * first.
 */
using System.Collections;
using System.Reflection;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Maths;
using Corvane.Engine.Navigation;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Motion;
using Corvane.Game.Core.Progress;
using Corvane.Game.Levels.Choices;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Tools.Checking;

/// <summary>Looks through object trees as they were built, inactive parts and the templates that they hold included.</summary>
internal sealed class Wiring(Findings findings)
{
    /// <summary>A goal's ring is wider than this, so a path that ends this near has arrived.</summary>
    private const float Arrived = 0.6f;

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Keys are the place and the template's name, as in "where/name", so a template is built once
    /// for each place that leads to it.
    /// </summary>
    private readonly HashSet<string> builtTemplates = [];

    public void Inspect(SceneObject tree, string where)
    {
        foreach (var component in tree.AllInTree<Component>())
        {
            findings.Components.Add(component.GetType());
            NoteTerms(component, where);
            foreach (var property in SettableProperties(component))
                InspectReference(component, property, where);
        }
    }

    /// <summary>For a level in the running world: every walk must lead from its start to its goal.</summary>
    public void InspectWalks(SceneObject level)
    {
        // The first teller of a checkpoint marks its goal, so each checkpoint that passes this
        // filter must have at least one.
        foreach (
            var checkpoint in level
                .AllInTree<CheckPoint_V2>()
                .Where(checkpoint => checkpoint is { Need_Player: true, LimitToCameraMotion: false })
        )
            InspectWalk(checkpoint.Initial_Position_Of_Player, checkpoint.CheckPoint_Complete_Tellers[0].Object);
        foreach (var manager in level.AllInTree<HandMadeLevel>())
            InspectWalk(manager.InitialPosition, manager.DestinationPosition);
    }

    /// <summary>
    /// Value types cannot be null unless they are Nullable, and an indexer cannot be read without
    /// arguments, so both are left out.
    /// </summary>
    private static IEnumerable<PropertyInfo> SettableProperties(Component component) =>
        component
            .GetType()
            .GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property =>
                property is { SetMethod.IsPublic: true, PropertyType.IsValueType: false }
                && property.GetIndexParameters().Length == 0
            );

    private void InspectReference(Component component, PropertyInfo property, string where)
    {
        var value = property.GetValue(component);
        // Only a property declared without a question mark is at fault when null; one declared as
        // nullable may stay empty.
        if (value is null && nullability.Create(property).ReadState == NullabilityState.NotNull)
            findings.Problems.Add(
                $"{where}: {component.GetType().Name}.{property.Name} on {component.Object.Path} is not wired"
            );
        // A single value is wrapped in an array so that both cases give a sequence. OfType drops
        // nulls and whatever is no template.
        var templates = value is IEnumerable list and not string
            ? list.OfType<Template>()
            : new[] { value }.OfType<Template>();
        // Add gives false for a key already there, and the key goes in before the template is
        // built. A template that holds itself, directly or through others, is therefore not built
        // without end.
        foreach (var template in templates.Where(template => builtTemplates.Add($"{where}/{template.Name}")))
            Inspect(template.Build(), where);
    }

    private void NoteTerms(Component component, string where)
    {
        foreach (var term in TermsHeldBy(component))
            findings.Meet(term, where);
        // Spoken lines are noted here and not in TermsHeldBy, so that their place can name the
        // speaker. Terms keep the first place they were met in.
        if (component is Speech speech)
            foreach (var line in speech.Script)
                findings.Meet(line.Text, $"{where}, said by {line.Speaker.Character.Name}");
    }

    /// <summary>Besides what shows at once, the texts that wait for a moment that a run may never reach.</summary>
    private static IEnumerable<string> TermsHeldBy(Component component) =>
        component switch
        {
            Label label => [label.Term ?? ""],
            WorldText text => [text.Term ?? ""],
            Speech speech => speech.Script.Select(line => line.Speaker.Character.Name),
            CheckPoint_V2 walk => [walk.TutorialText],
            Take_Decision_Then_Action { image_Reveal: { } hints } =>
            [
                hints.Text_To_Change_On_Left,
                hints.Text_To_Change_On_Right,
            ],
            ConversationHudManager chat => chat.Conversation1.Concat(chat.Conversation2).Select(line => line.Statement),
            PrankLevelManager story => story
                .Episodes.SelectMany(episode => episode.Levels)
                .Concat(story.DancingLevels)
                .SelectMany(level => new[] { level.LevelName, level.Objective }),
            _ => [],
        };

    private void InspectWalk(Transform? start, SceneObject goal)
    {
        // A goal that follows something has no place of its own until the walk has begun.
        if (goal.Get<Apply_Other_Transforms>() is not null)
            return;
        // FindPath fills this list. The order of the tests below matters: the last corner is read
        // only once a path was found. A missing start or surface counts as unreachable, and so
        // does a path that stops short: an end 0.5 from the goal passes, one 0.7 away is reported.
        List<Vector3> corners = [];
        if (
            start is null
            || WalkableSurface.Current?.FindPath(start.Position, goal.Transform.Position, corners) != true
            || (corners[^1] - goal.Transform.Position).Level().Length() > Arrived
        )
            findings.Problems.Add($"{goal.Path} at {goal.Transform.Position} cannot be reached");
    }
}
