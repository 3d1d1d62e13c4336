namespace Corvane.Tools.Bench;

/// <summary>One experiment of the benchmark, which may give several figures.</summary>
internal interface IMeasure
{
    IEnumerable<(string Name, double Value)> Take();
}
