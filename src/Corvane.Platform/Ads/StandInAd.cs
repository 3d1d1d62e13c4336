using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>The loading that every stand-in advertisement does alike.</summary>
internal abstract class StandInAd(Service service, AdEvents events) : IAd
{
    private bool isLoading;

    public bool IsReady { get; protected set; }

    protected bool IsDestroyed { get; private set; }
    protected AdEvents Events => events;
    protected string? ServiceError => Outside.Conditions.ErrorOf(service);

    public void Load()
    {
        if (isLoading || IsReady || IsDestroyed)
            return;
        isLoading = true;
        Outside.Conditions.Answer(service, FinishLoad);
    }

    public abstract void Show();

    public virtual void Destroy() => (IsDestroyed, IsReady) = (true, false);

    protected virtual void OnLoaded() { }

    private void FinishLoad(string? error)
    {
        isLoading = false;
        if (IsDestroyed)
            return;
        error ??= AdServer.HasSupply ? null : "No fill.";
        if (error is not null)
        {
            events.LoadFailed?.Invoke(error);
            return;
        }
        IsReady = true;
        OnLoaded();
        events.Loaded?.Invoke();
    }
}
