using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran;

/// <summary>A reciter: the built-in name, its key in the string tables, and the folder that holds the recordings.</summary>
public sealed record Qari(QariType Type, string Name, string NameKey, string Folder)
{
    public int Index => (int)Type;

    public string LocalName => Strings.Find("Generic", NameKey) ?? Name;
}
