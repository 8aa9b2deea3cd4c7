/*
 * Draws a maze's floor and walls into one sprite and adds one box collider for each wall of the
 * grid. The colliders are made in the constructor, so the grid must be carved by then. Paint works
 * back to front: ground shadow, floor, wall shadows, walls.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.MiniGames.Framework.Grids;

/// <summary>The floor and the walls of a maze: one picture, painted once, and the solid shapes that go with it.</summary>
public sealed class WallBoard : SpriteRenderer
{
    public const float WallThickness = 0.22f;

    private readonly WallGrid _grid;
    private readonly Map _map;

    public WallBoard(WallGrid grid, Map map)
    {
        (_grid, _map) = (grid, map);
        // Paint reads both fields, so they are set first. The margin of 0.375 units a side has
        // room for the ground shadow, which reaches 0.1 + 0.225 = 0.325 below the grid.
        Sprite = Sprites.Draw((grid.Size + new Vector2(0.75f)) * Stage.PixelsPerUnit, Paint);
        foreach (var (middle, isUpright) in grid.Walls())
        {
            // An upright wall becomes 0.22 by 1.22: it runs 0.11 past each end, so that walls
            // meeting at a corner leave no notch.
            var size = new Vector2(WallThickness) + (isUpright ? Vector2.UnitY : Vector2.UnitX);
            AddBehaviour(new BoxCollider { Offset = middle, Size = size, Friction = 0 });
        }
    }

    private static Rect InPixels(Vector2 middle, Vector2 size) => new(middle * Stage.PixelsPerUnit, size * Stage.PixelsPerUnit);

    private void Paint(Painter painter)
    {
        var shadow = painter.ToCanvas(InPixels(new Vector2(0, -0.1f), _grid.Size + new Vector2(0.45f)));
        painter.Canvas.DrawRoundRect(shadow, 20, 20, painter.Fill(Palette.Ink.WithAlpha(0.2f)));
        foreach (var cell in _grid.Cells)
        {
            var color = Color.Hex((cell.Column + cell.Row) % 2 == 0 ? _map.Floor.Light : _map.Floor.Dark);
            painter.Canvas.DrawRect(painter.ToCanvas(InPixels(cell.Position, new Vector2(1.02f))), painter.Fill(color));
        }

        PaintWalls(painter, new Vector2(0, -5), new SpriteLook(Palette.Ink.WithAlpha(0.22f)) { Silhouette = true });
        PaintWalls(painter, Vector2.Zero, new SpriteLook(Color.White));
    }

    private void PaintWalls(Painter painter, Vector2 offset, SpriteLook look)
    {
        var (wall, post) = (_map.Art("wall"), _map.Art("post"));
        var ends = new HashSet<Vector2>();
        foreach (var (middle, isUpright) in _grid.Walls())
        {
            var half = (isUpright ? Vector2.UnitY : Vector2.UnitX) / 2;
            // Ends fall on whole units, so walls that meet give exactly equal vectors, and the set
            // keeps a single post for their joint.
            ends.UnionWith([middle - half, middle + half]);
            painter.DrawSprite(wall, new Rect(middle * Stage.PixelsPerUnit + offset, wall.Size), look, isUpright ? 90 : 0);
        }

        foreach (var end in ends)
        {
            painter.DrawSprite(post, new Rect(end * Stage.PixelsPerUnit + offset, post.Size), look);
        }
    }
}
