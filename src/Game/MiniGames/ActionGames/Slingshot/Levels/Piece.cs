namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>One block or idol in the plan of a level.</summary>
/// <param name="Shape">What it is.</param>
/// <param name="Foot">The middle of its lower edge, from the level's origin on the ground.</param>
/// <param name="Material">What it is made of, if it is a block.</param>
public readonly record struct Piece(PieceShape Shape, Vector2 Foot, BlockType Material = BlockType.Wood)
{
    // The gap at which the physics keeps resting boxes. Stacked with it, nothing drops or is pushed apart on loading.
    private const float Skin = 0.015f;

    public Vector2 Size => Shape switch
    {
        PieceShape.Post => new Vector2(22, 82),
        PieceShape.Beam => new Vector2(130, 22),
        PieceShape.Cube => new Vector2(56, 56),
        _ => new Vector2(52, 68),
    } / Stage.PixelsPerUnit;

    public Vector2 Center => Foot + new Vector2(0, Skin + Size.Y / 2);

    public float Top => Foot.Y + Skin + Size.Y;
}
