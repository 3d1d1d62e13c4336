/*
 * Models the board, the die and the pops, and works out where each pop sits. OnBoard turns an
 * index into a place on the flat board; Socket and ModelBoard both use it and tilt the result by
 * the same Slope about BoardCentre, so that pops land in the rings drawn for them. ModelDie places
 * its pips by DiceController.FaceAngles, which ties the faces to the controller's order. Socket
 * and DieRest give places in the board's own space.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Engine.Physics;
using Corvane.Game.Levels.MiniGames.DiceRace;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.DiceRace;

/// <summary>The giant pop board and its die. The board is looked at from behind its origin, along z.</summary>
internal static class PopProps
{
    public const int Columns = 7;
    public const int Rows = 4;

    private const float Spacing = 0.31f;
    private const float PopRadius = 0.125f;
    private const float DieSize = 0.28f;
    private const float TrayHeight = 0.36f;

    private static readonly Vector3 BoardCentre = new(0, 0.98f, 0);
    private static readonly Quaternion Slope = Rotations.Euler(-48, 0, 0);

    /// <summary>The middle of the die when it rests in its tray.</summary>
    public static Vector3 DieRest => new(0, TrayHeight + DieSize / 2, -1.05f);

    public static Prop Board { get; } = new(ModelBoard) { Solid = new(2.4f, 1.4f, 1) };
    public static Prop Die { get; } = new(ModelDie);

    /// <summary>A bubble on top, and a star for when it has been flipped. It takes its colour from its material.</summary>
    public static Prop Pop { get; } =
        new(mesh =>
        {
            mesh.Lathe(
                default,
                [0, 0.05f, 0.09f, 0.105f],
                [PopRadius, 0.112f, 0.065f, 0],
                Cream * 0.92f,
                sides: 9,
                rows: 3
            );
            mesh.Disc(default, PopRadius, Chrome, 9, -Vector3.Up);
            using (mesh.Turned(-90, 0, 0))
                mesh.Extrude(default, Outlines.Star(0.09f), 0.03f, Colour.White * 1.6f);
        });

    /// <summary>The place of a pop. The row snakes up and down the columns, from left to right.</summary>
    public static SceneObject Socket(int index, SceneObject pop)
    {
        // The lift is added before the turn, so it points straight out of the slope. The board's
        // top is 0.05 from its middle, which leaves the pop 0.02 clear of it.
        var socket = new SceneObject("Socket", pop).At(BoardCentre + Slope.Turn(OnBoard(index) + Vector3.Up * 0.07f));
        socket.Transform.LocalRotation = Slope;
        return socket;
    }

    private static Vector3 OnBoard(int index)
    {
        // Odd columns run backwards, so that pops next to each other in the row also touch on the
        // board: index 3 is column 0, row 3, and index 4 is column 1, row 3.
        var (column, step) = Math.DivRem(index, Rows);
        var row = column % 2 == 0 ? step : Rows - 1 - step;
        return new Vector3(column - (Columns - 1) / 2f, 0, row - (Rows - 1) / 2f) * Spacing;
    }

    private static void ModelBoard(MeshBuilder mesh)
    {
        const int Count = Columns * Rows;
        using var plain = mesh.Detailed(0.75f);
        mesh.Mirrored(() =>
        {
            mesh.Rod(new(0.95f, 0, -0.45f), new(0.95f, 0.6f, -0.3f), 0.05f, Cream);
            mesh.Rod(new(0.95f, 0, 0.55f), new(0.95f, 1.15f, 0.25f), 0.05f, Cream);
        });
        var tray = DieRest with { Y = 0 };
        mesh.Cone(tray, 0.28f, TrayHeight, Lilac, 0.4f);
        mesh.Disc(tray with { Y = TrayHeight + 0.004f }, 0.38f, Mint);
        mesh.Torus(tray with { Y = TrayHeight }, 0.4f, 0.04f, Sunflower);
        // From here to the end of the method, all is drawn in the tilted space of the board. The
        // legs and the tray stand upright, so they have to come before this.
        using var sloping = mesh.At(BoardCentre, Slope);
        var size = new Vector3(Columns * Spacing + 0.06f, 0.1f, Rows * Spacing + 0.06f);
        mesh.Box(new(0, -0.03f, 0), size + new Vector3(0.16f, 0.02f, 0.16f), Sunflower, 0.055f);
        mesh.Box(default, size, Lilac.Shaded(0.25f), 0.04f);
        for (var i = 0; i < Count; i++)
        {
            mesh.Torus(OnBoard(i) + Vector3.Up * 0.06f, PopRadius + 0.008f, 0.018f, i < Count / 2 ? Sky : Coral, 12, 3);
            if (i > 0)
                mesh.Rod(OnBoard(i - 1) + Vector3.Up * 0.035f, OnBoard(i) + Vector3.Up * 0.035f, 0.028f, Butter, 4);
        }
    }

    private static void ModelDie(MeshBuilder mesh)
    {
        mesh.Box(default, new(DieSize), Paper, 0.045f);
        // The conjugate undoes the rotation for number i + 1. Pips drawn on top in that space
        // therefore come back to the top when the die is turned by those angles.
        foreach (var (i, angles) in DiceController.FaceAngles.Index())
            using (mesh.At(default, Quaternion.Conjugate(Rotations.Euler(angles))))
                foreach (var pip in Pips(i + 1))
                    mesh.Disc(
                        new(pip.X * 0.065f, DieSize / 2 + 0.002f, pip.Y * 0.065f),
                        0.027f,
                        i == 0 ? Cherry : Ink,
                        6
                    );
    }

    private static IEnumerable<Vector2> Pips(int number)
    {
        // Each entry brings its opposite with it, and an odd number adds the middle: 5 is two
        // pairs and the middle, 6 is three pairs.
        Vector2[] pairs = [new(1, 1), new(1, -1), new(1, 0)];
        return pairs
            .Take(number / 2)
            .SelectMany(pip => new[] { pip, -pip })
            .Concat(number % 2 == 1 ? [Vector2.Zero] : []);
    }
}
