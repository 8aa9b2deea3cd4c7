using AyahExpress.Game.MiniGames.Framework;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Puzzle.Album;

/// <summary>Recites the part over and over while the child colours, each ayah whole, with five quiet seconds between passes.</summary>
public sealed class ColoringAyahManager(MainGameController game) : SceneObject
{
    /// <summary>Ayahs begun since the book opened, over all passes.</summary>
    public int ThisAyahNumber { get; private set; }

    /// <summary>The clip that is being recited, or null between clips.</summary>
    public AyahClip? Current { get; private set; }

    public int Passes { get; private set; }

    protected override void Start() => Run(async () =>
    {
        // The start narration has the first word.
        await Wait.Seconds(0.5f);
        await Wait.Until(() => !game.Sound.IsNarrating);
        var steps = ColoringRecitationPass.Steps(game.SurahContent, game.QariIndex);
        while (true)
        {
            Log.Debug("Make cts ----------------coloring-----------");
            foreach (var (clip, pause) in steps)
            {
                // Only the bismillah comes without a pause.
                ThisAyahNumber += pause > 0 ? 1 : 0;
                Current = clip;
                await Recitation.Instance.Recite(clip);
                Current = null;
                await Wait.Seconds(pause);
            }

            Passes++;
            await Wait.Seconds(ColoringRecitationPass.QuietAfterPass);
        }
    });

    protected override void OnDisable() => Recitation.Existing?.Stop();
}
