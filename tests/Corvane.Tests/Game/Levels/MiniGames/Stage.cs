using Corvane.Engine.Animation;

namespace Corvane.Tests.Game.Levels.MiniGames;

/// <summary>The bare pieces that the sneaking games are played with.</summary>
internal static class Stage
{
    public static Transform Point(float x, float z) => new SceneObject("Point").At(x, 0, z).Spawn().Transform;

    public static SceneObject Switch() => new SceneObject("Switch").Inactive().Spawn();

    /// <summary>Carries its object forward at a metre a second while a bool is set.</summary>
    public static AnimationMachine Strider(string walking) =>
        new(
            new(
                new GraphState("Stand", Clip.Empty).To("Walk", When.On(walking), fade: 0),
                new GraphState("Walk", Clip.Empty with { Loops = true, Travel = Vector3.Forward }).To(
                    "Stand",
                    When.Off(walking),
                    fade: 0
                )
            )
        )
        {
            RootMotion = true,
        };
}
