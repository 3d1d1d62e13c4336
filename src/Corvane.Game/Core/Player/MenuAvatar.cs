using Corvane.Engine.Animation;
using Corvane.Game.Core.Generic;

namespace Corvane.Game.Core.Player;

/// <summary>Makes a character that only poses, seen through a camera of its own.</summary>
internal static class MenuAvatar
{
    public static SceneObject Create(Template character, Transform location, AnimationGraph? poses)
    {
        var avatar = character.Instantiate(location.Position, location.Rotation).Named("PLAYER").Tagged(Tags.Enemy);
        avatar.Get<mythings>()?.mycam?.SetActive(true);
        avatar.Require<AnimationMachine>().Graph = poses;
        return avatar;
    }
}
