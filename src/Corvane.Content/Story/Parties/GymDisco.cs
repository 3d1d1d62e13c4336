/*
 * Scripts a dance level in the gym: an opening scene, a dance-off against Randa and a closing
 * scene in which the proctor gives himself away. Stage dresses the floor and places the cast, then
 * adds scene, game and scene in playing order. Unlike BeachParty it visits no other place; the
 * party look comes from lights and a mirror ball attached to the dance floor. Positions are
 * measured from Floor, so the whole layout moves with it.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Dancing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;

namespace Corvane.Content.Story.Parties;

/// <summary>The lights go down in the gym. Randa has worked out the perfect dance, on squared paper.</summary>
internal sealed class GymDisco() : Level("Gym Disco", objective: "Out-dance Randa")
{
    /// <summary>
    /// The step ahead is taken before the turn, so the spot lies 2.6 in front of the centre and
    /// faces back towards it. Swapping the two calls would put it on the other side.
    /// </summary>
    private static Spot Floor => Gym.Centre.Ahead(2.6f).Turned(180);

    /// <summary>
    /// Goes into the dance floor's own object in Stage, so the dimmed light arrives with the floor.
    /// </summary>
    private static Lighting LightsDown =>
        new()
        {
            Sun = new(0.95f, 0.82f, 1),
            Shade = new(0.58f, 0.5f, 0.8f),
            Rim = new(0.35f, 0.15f, 0.3f),
            Zenith = Palette.Navy,
            Horizon = Palette.Lilac.Shaded(0.5f),
        };

    /// <summary>
    /// The globe is passed as a function and built only when the cover calls it.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Navy,
            new(Characters.Chio, Clips.DanceDisco, Face.Wink, 0.1f),
            new(Characters.Randa, Clips.DanceTwist, Face.Determined),
            () => MirrorBall.Globe.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        // The ball hangs 2 behind the floor's spot, so it is in view of cameras that stand in
        // front of the dancers.
        level.Dress(DanceFloor.Build().With(LightsDown, MirrorBall.Build().At(0, MirrorBall.Height, -2)), Floor);
        level.Music = Tunes.Dance;
        var chio = level.Hero(Floor.Ahead(0.6f));
        var randa = level.Cast(Characters.Randa, Floor.Moved(1.5f, 0, 0).Turned(-20));
        var liam = level.Cast(Characters.Liam, Floor.Moved(-1.6f, 0, 0).Turned(20));
        var guests = level.Guests(DanceFloor.BackRow(Floor), [.. Clips.Dances]);
        // Kept out of the dance-off's list of onlookers. Crossed arms are his standing pose, which
        // his last line breaks with a dance.
        var proctor = level.Cast(Characters.Grimsby, Floor.Moved(4.8f, 0, 0.8f).Turned(-50), Clips.CrossArms);

        level.Scene(scene =>
            scene
                .Music(Tunes.Dance)
                .Dolly(
                    new(Floor.ToWorld(new(5, 4.2f, 8)), Floor.Raised(2)),
                    new(Floor.ToWorld(new(1, 1.8f, 7)), Floor.Raised(1.6f))
                )
                .Wait(2.6f)
                .Medium(proctor)
                .Say(proctor, "Fun will end at eight precisely. I have it in writing.", Face.Cross)
                .Frame(chio, randa)
                .Say(randa, "Dancing is only counting to four. I am excellent at four.", Face.Smug)
                .Say(chio, "I was just going to wiggle.", Face.Wink, Clips.DanceTwist)
        );

        // Steps replaces the dance-off's default length for this level; BeachParty keeps the
        // default.
        level.Play(
            "Dance-off",
            game => new DanceOff(chio, randa, [liam, .. guests]) { Steps = 14 }.Stage(game, game.Lost(OutDanced))
        );

        // The confetti falls 2 behind the floor's spot, while the camera looks on from 6.5 in
        // front, so it rains behind the dancers and not across the lens.
        level.Scene(scene =>
            scene
                .Shot(new(Floor.ToWorld(new(0, 1.6f, 6.5f)), Floor.Raised(1.5f)))
                .Effect(Effects.ConfettiRain, Floor.Ahead(-2))
                .Act([chio, randa, liam], Clips.DanceBounce, Face.Laughing, seconds: 3)
                .Medium(randa)
                .Say(randa, "I lost count. It was... rather nice.", Face.Glad)
                .Medium(proctor)
                .Say(proctor, "This is not dancing. I have a stone in my shoe.", Face.Shocked, Clips.DanceTwist)
        );
        level.EndWith(main => new DancingLevelEnder { Main_Level = main });

        // The scene for a lost game, handed over through game.Lost above. It uses the performers
        // of this staging.
        void OutDanced(SceneBuilder scene) =>
            scene
                .Frame(chio, randa)
                .Say(randa, "One, two, three, four. As predicted.", Face.Smug, Clips.DanceDisco)
                .Say(chio, "My feet were in different songs. Play it again!", Face.Determined);
    }
}
