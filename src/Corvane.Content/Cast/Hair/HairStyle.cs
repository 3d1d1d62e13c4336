using System.Collections.Concurrent;
using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Hair;

/// <summary>A way of wearing hair, in any colour.</summary>
internal sealed class HairStyle(Func<Salon, Salon> dress)
{
    private readonly ConcurrentDictionary<(Colour, bool), Piece> pieces = [];

    /// <param name="tucked">Flattened to go under a hat.</param>
    public Piece In(Colour colour, bool tucked = false) =>
        pieces.GetOrAdd((colour, tucked), _ => Piece.OnHead(mesh => dress(new(mesh, colour, tucked))));
}
