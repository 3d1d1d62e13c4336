using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The moment before a sport: Coach whistles, and the hero is suddenly in her kit.</summary>
internal static class KitChange
{
    /// <returns>Who plays her part from here on.</returns>
    public static Actor Stage(LevelBuilder level, Actor hero)
    {
        var spot = hero.Spot;
        var athlete = level.Cast(Hero.InKit(SportsKits.Home), spot).OffStage();
        level.Scene(scene =>
            scene
                .Shot(new(spot.ToWorld(new(1.9f, 1.1f, 3)), spot.Raised(0.8f), 38))
                .Sound(Sounds.Whistle)
                .Wait(0.5f)
                .QuickChange(hero, athlete)
                .Sound(Sounds.Dress)
                .Act(athlete, Clips.StrikePose, Face.Wink)
        );
        return athlete;
    }
}
