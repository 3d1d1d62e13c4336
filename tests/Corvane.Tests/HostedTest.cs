using Corvane.Tools.Hosting;

namespace Corvane.Tests;

/// <summary>A test that starts in an empty world of its own.</summary>
public abstract class HostedTest(Catalogue? catalogue = null) : IDisposable
{
    protected Host Host { get; } = new(catalogue);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
