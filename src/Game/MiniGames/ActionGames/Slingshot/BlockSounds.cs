/*
 * Remembers for each material the time until which further breaks stay silent.
 */
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Levels;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>Plays the sound of a breaking block, but not the same material's twice in quick succession.</summary>
public sealed class BlockSounds(SoundManager sound)
{
    private const float Pause = 0.4f;

    private readonly Dictionary<BlockType, float> _quietUntil = [];

    public void PlayBlockSfx(BlockType type)
    {
        // A material not yet heard reads as 0 and plays at once. After a sound at 2.0 seconds,
        // requests before 2.4 are dropped without extending the pause.
        if (Time.Elapsed < _quietUntil.GetValueOrDefault(type))
        {
            return;
        }

        _quietUntil[type] = Time.Elapsed + Pause;
        sound.PlaySfx(type switch
        {
            BlockType.Ice => "Glass_Broken_2",
            BlockType.Wood => "WoodHit",
            BlockType.Stone => "RockHit",
            _ => Rng.Pick<string>(["MetalHit_1", "MetalHit_2"]),
        });
    }
}
