using Corvane.Engine.Audio;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Menus.Kit;

/// <summary>Plays a sound whenever its object is switched on.</summary>
internal sealed class Jingle(Sound sound) : Component
{
    protected override void OnEnabled() => AudioHandler.PlaySound(sound);
}
