using System.Numerics;
using Engine;

namespace Game.Tests.Puzzle.View;

/// <summary>The board cell under a screen point for a board drawn with 3D colliders.</summary>
public class CellHitTest3dTests : BoardTest
{
    private static readonly Vector2 Centre = new(Screen.Width / 2f, Screen.Height / 2f);

    [Fact]
    public void TheCellIsTheOneWhosePieceTheRayHitsFirst()
    {
        BoardFixture.Build("ab");
        new Node("Camera") { Tag = Camera3D.MainTag }.AddComponent<Camera3D>();
        Node Piece(int x, float z)
        {
            var e = BoardFixture.At(x, 0).entity!;
            e.presentation.root = new Node("piece" + x) { Position = new Vector3(0, 0, z) };
            e.presentation.root.AddComponent<SphereCollider>();
            return e.presentation.root;
        }
        Piece(0, 9);
        var near = Piece(1, 5);

        Assert.Same(BoardFixture.At(1, 0), CellHitTest.exe3d(Centre));
        near.SetActive(false);
        Assert.Same(BoardFixture.At(0, 0), CellHitTest.exe3d(Centre));
        Assert.Null(CellHitTest.exe3d(new Vector2(0, 0)));   // nothing on that ray

        var stray = new Node("stray") { Position = new Vector3(0, 0, 2) };
        stray.AddComponent<BoxCollider>();
        Assert.Null(CellHitTest.exe3d(Centre));               // the first hit is no piece
    }
}
