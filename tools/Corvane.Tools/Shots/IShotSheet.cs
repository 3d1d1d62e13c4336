using Corvane.Tools.Hosting;

namespace Corvane.Tools.Shots;

/// <summary>A family of pictures. <c>./tool shots</c> finds every class that is one.</summary>
public interface IShotSheet
{
    IEnumerable<Shot> Shots();
}

/// <summary>One picture: the name of its file, and how to bring a fresh world to the moment that it shows.</summary>
public sealed record Shot(string Name, Action<Host> Stage);
