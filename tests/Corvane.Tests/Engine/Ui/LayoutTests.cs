/*
 * Checks where boxes land on the screen, in pixels, after anchoring, window scaling, stacks, grids
 * and picture fills have done their work. The tests build a tree with the helpers of UiTest,
 * change it, and step the host so that the layout runs before they read positions. Expected
 * numbers assume a window of 1280 by 720 unless a test resizes it.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2520, 1080, 1.5f)]
    public void ACornerBoxKeepsItsCornerInAnyWindow(float width, float height, float scale)
    {
        // The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives min(0.8,
        // 1.07) = 0.8, and 2520 by 1080 gives min(1.97, 1.5) = 1.5. Offsets and sizes grow by it
        // alike.
        var corner = new SceneObject("Corner", UiBox.At(Anchor.TopRight, new(-20, -10), new(100, 50)));
        Screen(0, corner);

        Host.Send(InputEvent.Resized(new(width, height)));
        Host.Step();

        AssertAt(width - 20 * scale, height - 10 * scale, corner);
        Assert.Equal(100 * scale, corner.Require<UiBox>().ScreenArea.Width, 0.01f);
    }

    [Fact]
    public void PositionsArePixelsAtOnceAndASetOneSurvivesTheLayout()
    {
        var coin = new SceneObject("Coin", UiBox.At(Anchor.BottomLeft, new(30, 40), new(10, 10)));
        // The canvas hangs under a moved, turned and scaled prop, none of which may leak into the
        // pixel positions.
        var prop = new SceneObject("Prop", new SceneObject("Canvas", new UiCanvas(), coin))
            .At(5, 1, 9)
            .Turned(70)
            .Scaled(2)
            .Spawn();
        AssertAt(30, 40, coin);

        coin.Transform.Position = new(500, 200, 0);
        coin.Require<UiBox>().Size = new(20, 20);
        prop.Transform.Move(Vector3.One);
        Host.Step();

        AssertAt(500, 200, coin);
        Assert.True(Vector2.Distance(new(500, 200), coin.Require<UiBox>().Offset) < 0.01f);
    }

    [Fact]
    public void AStackFollowsItsChildrenUntilItIsSwitchedOff()
    {
        SceneObject[] rows = [Box(100, 40), Box(100, 40), Box(100, 40)];
        var stack = new StackLayout { Vertical = true, Spacing = 10 };
        // The list hangs from the top centre, at (640, 720). Rows of 40 with gaps of 10 have their
        // centres at 700, 650 and 600.
        var list = new SceneObject("List", UiBox.At(Anchor.Top, default, default), stack, new ContentFitter()).With(
            rows
        );
        Screen(0, list);
        Host.Step();
        AssertAt(640, 600, rows[2]);

        rows[2].SiblingIndex = 0;
        Host.Step();
        AssertAt(640, 700, rows[2]);

        rows[0].Remove();
        Host.Step();
        AssertAt(640, 650, rows[1]);
        Assert.Equal(new(100, 90), stack.Box.Size);

        // With the stack running, hiding the first row would pull the other up to 700; switched
        // off, it leaves the row at 650 and lets the new offset stand.
        stack.Enabled = false;
        rows[2].SetActive(false);
        rows[1].Require<UiBox>().Offset += new Vector2(200, 0);
        Host.Step();
        AssertAt(840, 650, rows[1]);
    }

    [Fact]
    public void AGridTakesInAChildThatComesLater()
    {
        var grid = Box(
            0,
            0,
            new GridLayout
            {
                Columns = 2,
                Cell = new(100, 50),
                Spacing = 10,
            },
            new ContentFitter(),
            Box(9, 9),
            Box(9, 9)
        );
        Screen(0, grid);
        Host.Step();

        var third = grid.Add(Box(9, 9));
        Host.Step();

        // Two columns and two rows measure 210 by 110 around (640, 360), so the third cell, at the
        // lower left, has its centre 55 left and 30 down.
        AssertAt(640 - 55, 360 - 30, third);
    }

    [Theory]
    [InlineData(FillKind.Horizontal, 0.3f, 1200)]
    [InlineData(FillKind.Vertical, 7, 4000)]
    [InlineData(FillKind.Radial, 0.625f, 2500)]
    [InlineData(FillKind.Radial, -1, 0)]
    public void APictureCoversItsShareOfTheBox(FillKind kind, float fill, float pixels)
    {
        Screen(0, Box(100, 40, new Picture { FillKind = kind, Fill = fill }));
        var list = new DrawList();

        list.Collect(Camera.Main);

        // Sums the triangle areas, each half the length of a cross product. The full box has 4000
        // pixels, and fills outside 0 to 1 are clamped.
        var triangles = list.Interface.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3);
        Assert.Equal(pixels, triangles.Sum(t => Vector3.Cross(t[1] - t[0], t[2] - t[0]).Length() / 2), 0.5f);
    }
}
