using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>The loading that every stand-in advertisement does alike.</summary>
internal abstract class StandInAd(Service service, AdEvents events) : IAd
{
    private bool isLoading;
    private bool hasFill;
    private bool isFillHandedOver;

    /// <summary>Loaded and not shown yet; an advertisement that was given up is never ready.</summary>
    public bool IsReady
    {
        get => hasFill && !IsDestroyed;
        protected set => hasFill = value;
    }

    protected bool IsDestroyed { get; private set; }
    protected AdEvents Events => events;
    protected string? ServiceError => Outside.Conditions.ErrorOf(service);

    public void Load()
    {
        if (isFillHandedOver)
        {
            isFillHandedOver = false;
            events.Loaded?.Invoke();
            return;
        }
        if (isLoading || IsReady || IsDestroyed)
            return;
        isLoading = true;
        Outside.Conditions.Answer(service, FinishLoad);
    }

    public abstract void Show();

    public virtual void Destroy() => IsDestroyed = true;

    /// <summary>
    /// Takes over what an earlier advertisement of the same unit loaded and never showed, given up or not: the
    /// mediation keeps one fill for each unit, and its first load answers at once.
    /// </summary>
    internal void TakeFillOf(StandInAd earlier)
    {
        if (!earlier.hasFill || earlier.isLoading)
            return;
        earlier.hasFill = false;
        hasFill = isFillHandedOver = true;
    }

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
