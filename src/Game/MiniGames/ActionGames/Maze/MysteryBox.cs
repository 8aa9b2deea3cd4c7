using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.Framework.Grids;

namespace AyahExpress.Game.MiniGames.ActionGames.Maze;

/// <summary>A present that a bubble opens, and that may hold a heart.</summary>
public sealed class MysteryBox() : GridThing(Sprites.Prop("wrapped-present"), width: 0.66f, radius: 0.25f)
{
    /// <summary>In percent.</summary>
    public required float HeartChance { get; init; }

    public required SoundManager Sound { get; init; }

    public void Shatter()
    {
        if (HeartChance / 10 >= Rng.Range(0, 11))
        {
            Parent!.Add(new Heart { Position = Position });
        }

        Vanish(Sound, "apear");
    }
}
