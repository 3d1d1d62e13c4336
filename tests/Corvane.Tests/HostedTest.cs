using Corvane.Tools.Hosting;

namespace Corvane.Tests;

/// <summary>A test that starts in an empty world of its own.</summary>
public abstract class HostedTest(Catalogue? catalogue = null) : IDisposable
{
    protected Host Host { get; } = new(catalogue);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
