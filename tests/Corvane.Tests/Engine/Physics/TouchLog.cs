/*
 * Turns trigger and contact events into lines of text in the order they arrive, and only counts
 * stays, so a test can compare a whole history with one string.
 */
using Corvane.Engine.Physics;

namespace Corvane.Tests.Engine.Physics;

/// <summary>Writes down the triggers and contacts that its object hears of.</summary>
internal sealed class TouchLog : Component, ITriggerListener, IContactListener
{
    private readonly List<string> lines = [];

    public int Stays { get; private set; }

    public void OnEntered(Collider other) => lines.Add("enter " + other.Object.Name);

    public void OnStayed(Collider other) => Stays++;

    public void OnLeft(Collider other) => lines.Add("leave " + other.Object.Name);

    public void OnContact(Contact contact) => lines.Add("touch " + contact.Object.Name);

    /// <summary>
    /// Empties the list as it reads, so a second call returns only newer events; Stays keeps its
    /// count.
    /// </summary>
    public string Take()
    {
        var text = string.Join(", ", lines);
        lines.Clear();
        return text;
    }
}
