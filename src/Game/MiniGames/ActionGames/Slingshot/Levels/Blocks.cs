/*
 * Gives a Breakable its material, with health, density and chip colour from one table. The base
 * class turns collisions into damage and calls back here when the block breaks. The block then
 * reports its type, throws chips and fades out.
 */
using AyahExpress.Engine.Physics;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

/// <summary>A post, beam or cube of one of the four materials.</summary>
public sealed class Blocks : Breakable
{
    private const float DamageSpeedMultiplier = 1;

    public Blocks(Piece piece)
        : base(piece, Traits(piece.Material).Health, Traits(piece.Material).Density)
    {
        BlockType = piece.Material;
        Sprite = Sprites.Art($"slingshot/{piece.Material}-{piece.Shape}".ToLowerInvariant());
    }

    public event Action<BlockType>? OnDestroyedBlock;

    public BlockType BlockType { get; }

    /// <summary>
    /// An activated yellow bird does at least 1 damage, so a touch at 0.1, otherwise below the
    /// threshold, still counts.
    /// </summary>
    protected override float DamageOf(Collision collision) => collision.Other.Owner is YellowBird { IsActivated: true }
        ? Math.Max(collision.RelativeSpeed, DamageSpeedMultiplier)
        : collision.RelativeSpeed;

    protected override void OnBroken(SceneObject level)
    {
        OnDestroyedBlock?.Invoke(BlockType);
        // Turns the area with the block: a post 0.5 by 2 lying on its side scatters chips over 2
        // by 0.5.
        level.Add(Bursts.Chips(Position, Vector2.Abs(Size.Rotated(Rotation)), Traits(BlockType).Color));
        this.FadeTo(0, 0.1f).Then(Destroy);
    }

    // All are light beside a bird, so that even a feeble shot topples something.
    private static (float Health, float Density, Color Color) Traits(BlockType type) => type switch
    {
        BlockType.Ice => (4, 1, Color.Hex(0xBDEBFF)),
        BlockType.Wood => (10, 1.4f, Color.Hex(0xE9AE62)),
        BlockType.Stone => (16, 2, Color.Hex(0xBDB5D4)),
        _ => (24, 2.4f, Color.Hex(0x4FBFBB)),
    };
}
