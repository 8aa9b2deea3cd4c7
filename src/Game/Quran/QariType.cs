namespace AyahExpress.Game.Quran;

/// <summary>The reciters; wherever one is stored or passed as an index, the index is this value.</summary>
public enum QariType
{
    None = -1,
    Qari1,
    Qari2,
    Qari3,
    Qari4,
}
