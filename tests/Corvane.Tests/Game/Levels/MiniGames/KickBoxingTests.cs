/*
 * Puts an attack state with a KickSMB behaviour on a bare animation machine and jumps it to chosen
 * moments. The combo parameter selects the move, the effects manager holds one particle effect for
 * each, and the test checks which of them is alive and what leaving the state does to the game
 * clock.
 */
using Corvane.Content.Art.Particles;
using Corvane.Engine.Animation;
using Corvane.Engine.Particles;
using Corvane.Game.Levels.MiniGames.KickBoxing;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class KickBoxingTests : HostedTest
{
    /// <summary>
    /// The windows exclude their edges: combo 0.25 plays at 0.2 but not at 0.25, and combo 1 plays
    /// at 0.4 but not at 0.3. Combo 0.6 lies between two moves and plays nothing.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.2f, 0)]
    [InlineData(0.5f, 0.27f, 1)]
    [InlineData(0.75f, 0.27f, 2)]
    [InlineData(1, 0.4f, 3)]
    [InlineData(0.25f, 0.25f, null)]
    [InlineData(1, 0.3f, null)]
    [InlineData(0.6f, 0.27f, null)]
    public void A_move_plays_its_own_effect_strictly_inside_its_window_and_its_end_stops_slow_motion(
        float combo,
        float time,
        int? effect
    )
    {
        SceneObject[] effects = [.. Enumerable.Range(0, 4).Select(_ => Effects.HitStars.Build(plays: false))];
        var attack = new GraphState("Attack", Clip.Empty).With(() => new KickSMB());
        // At speed zero the state stays at the time it is given, so the wait cannot carry it into
        // or out of a window.
        var machine = new AnimationMachine(new(new GraphState("Guard", Clip.Empty), attack)) { Speed = 0 };
        var manager = new CharacterVfxAndSoundsManager
        {
            Container = [.. effects.Select(it => new VfxContainer([it], null, null))],
        };
        new SceneObject("Fighter", machine, manager).With(effects).Spawn();
        Clock.Scale = 0.4f;

        machine.SetFloat(KickSMB.ComboParameter, combo);
        machine.Play("Attack", normalisedTime: time);
        Host.Wait(0.1f);
        var playing = Enumerable.Range(0, effects.Length).Where(i => effects[i].Require<ParticleEmitter>().IsAlive);
        Assert.Equal(effect is { } expected ? [expected] : [], playing);

        // Leaving the attack has to bring the clock back from 0.4 to 1.
        machine.Play("Guard");
        Host.Step();
        Assert.Equal(1, Clock.Scale);
    }
}
