using Corvane.Platform;

namespace Corvane.Game.Services.Glue;

/// <summary>A promotion that is switched off: it removes itself as soon as it is created.</summary>
public sealed class Custom_CrossPromoManager : Component
{
    public void ClickListener()
    {
        Outside.Application.OpenLink(Outside.Settings.OtherAppLink);
        Object.Remove();
    }

    protected override void OnCreated() => Object.Remove();
}
