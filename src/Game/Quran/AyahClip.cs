namespace AyahExpress.Game.Quran;

/// <summary>One ayah in one reciter's voice.</summary>
public sealed record AyahClip(Qari Qari, int Surah, int Ayah, string Text)
{
    /// <summary>Where the recording lies, below the recitation source and below the cache.</summary>
    public string Key { get; } = FormattableString.Invariant($"{Qari.Folder}/{Surah:000}{Ayah:000}.mp3");
}
