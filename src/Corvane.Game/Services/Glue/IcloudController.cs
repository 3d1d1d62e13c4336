using Corvane.Game.Core.Saves;

namespace Corvane.Game.Services.Glue;

/// <summary>A panel that offers to restore the coins from the cloud.</summary>
public sealed class IcloudController : Component
{
    public void RestoreFromIcloud()
    {
        GameConstants.saveItem(GameConstants.COIN, ICloudPrefs.GetFloat(GameConstants.COIN));
        Close();
    }

    public void Close() => Object.Remove();
}
