using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Ending;

/// <summary>Finds the praise for a game and surah part, loads it ahead of time and speaks it.</summary>
public sealed class WinNarrationController(MiniGameDefinition game, SurahPart part, SoundManager sound) : Behaviour
{
    private static readonly string[] Keys = ["Win_1", "Win_2", "Win_3"];

    private AudioClip? _narration;

    /// <summary>Null for a record game, which a narration would end.</summary>
    public string? NarrationKey { get; } =
        game.IsRecord ? null : Keys[((int)game.Name + (int)part) % Keys.Length];

    public bool IsExistNarration => NarrationKey is not null;

    /// <summary>Ends with the narration, or at once if its clip has not been loaded.</summary>
    public Task Play() => Narrator.Say(sound, _narration);

    protected override void Start() => Run(async () => _narration = await Narrator.Load(NarrationKey));
}
