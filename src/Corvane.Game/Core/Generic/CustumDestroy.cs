namespace Corvane.Game.Core.Generic;

/// <summary>Removes its object when told to, now or later.</summary>
public sealed class CustumDestroy : Component
{
    public void setupDestory(float destory) => CallAfter(destory, doDestroy);

    public void doDestroy() => Object.Remove();
}
