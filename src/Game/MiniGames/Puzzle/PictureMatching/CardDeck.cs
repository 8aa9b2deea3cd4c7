namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>
/// The pictures of the player's card and the main card, by their index in a set. The two always share exactly one picture; every
/// other picture on them is in use and is not dealt again until it leaves the cards.
/// </summary>
public sealed class CardDeck
{
    public const int SlotCount = 6;

    /// <summary>The fewest pictures that two cards of six with one in common can be drawn from.</summary>
    public const int SmallestSet = 2 * SlotCount;

    private readonly Random _random;
    private readonly bool[] _inUse;

    public CardDeck(int setSize, Random random)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(setSize, SmallestSet);
        (_inUse, _random) = (new bool[setSize], random);
    }

    public int SetSize => _inUse.Length;

    public int[] MyPics { get; } = [.. Enumerable.Repeat(-1, SlotCount)];

    public int[] MainPics { get; } = [.. Enumerable.Repeat(-1, SlotCount)];

    /// <summary>The one picture that is on both cards.</summary>
    public int Shared => MyPics.First(MainPics.Contains);

    public bool IsInUse(int picture) => _inUse[picture];

    /// <summary>Whether the picture is the one that the two cards share.</summary>
    public bool IsAnswerPic(int picture) => picture == Shared;

    /// <summary>Fills the player's card with pictures that are not in use.</summary>
    public void DealMyCard()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            MyPics[slot] = Draw(picture => !_inUse[picture]);
            _inUse[MyPics[slot]] = true;
        }
    }

    /// <summary>Fills the main card with pictures that are neither in use nor on the player's card, then puts one of the player's in.</summary>
    public void DealMainCard()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            MainPics[slot] = Draw(picture => !_inUse[picture] && !MyPics.Contains(picture));
            _inUse[MainPics[slot]] = true;
        }

        var mainSlot = _random.Next(SlotCount);
        _inUse[MainPics[mainSlot]] = false;
        MainPics[mainSlot] = MyPics[_random.Next(SlotCount)];
    }

    /// <summary>After a right pick the main card becomes the player's, and the rest of the player's pictures may be dealt again.</summary>
    public void Advance(int tapped)
    {
        foreach (var picture in MyPics.Where(picture => picture != tapped && picture >= 0))
        {
            _inUse[picture] = false;
        }

        MainPics.CopyTo(MyPics, 0);
    }

    /// <summary>Notes where the shared picture lies, which a scripted player in a real window reads.</summary>
    public void LogDeal() => Log.Debug(FormattableString.Invariant(
        $"The shared picture {Shared} lies in slot {Array.IndexOf(MyPics, Shared)} of the player's card and {Array.IndexOf(MainPics, Shared)} of the main card."));

    private int Draw(Func<int, bool> isFree)
    {
        int picture;
        do
        {
            picture = _random.Next(SetSize);
        }
        while (!isFree(picture));
        return picture;
    }
}
