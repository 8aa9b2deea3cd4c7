using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Progress.Games;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Medals;

/// <summary>The best stars and the medals of the kid who plays, whether guest, offline or online.</summary>
public sealed class UserMedalController : Singleton<UserMedalController>
{
    /// <summary>The most stars that one mini game awards.</summary>
    public const int MiniGameStarsCount = 3;

    private const int StarsToSpare = 2;

    private MedalList _medals = new();
    private (string Received, string Pending) _texts = ("", "");

    /// <summary>Raised when stars or medals were won, arrived from the back end, or became another kid's.</summary>
    public event Action? MedalStatusUpdated;

    /// <summary>The account whose kid plays.</summary>
    public required UserProfileContainer Profiles { get; init; }

    public int AllStarCount => _medals.StarCount;

    public int AllCupCount => _medals.CupCount;

    public Medal GetSurahMedal(SurahPart sura) => _medals.Find(sura)?.MedalLevel ?? Medal.None;

    public SurahGameStars? GetSurahGame(SurahPart sura, MiniGameNameEnum game) =>
        _medals.Find(sura)?.SurahGames.FirstOrDefault(entry => entry.MiniGameId == game.ToString());

    public int GetStars(SurahPart sura, MiniGameNameEnum game) => GetSurahGame(sura, game)?.StarCount ?? 0;

    /// <summary>Whether the part's games have given all their stars but two.</summary>
    public bool CheckSurahKeyStatus(SurahPart sura)
    {
        var games = SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)sura).MiniGames;
        return games.Sum(game => GetStars(sura, game)) >= (MiniGameStarsCount * games.Count) - StarsToSpare;
    }

    /// <summary>Stores a game's result if it is the first or the best so far, and says whether it was.</summary>
    public bool KeepBestStars(int starCount, SurahPart sura, MiniGameNameEnum game)
    {
        if (starCount is < 0 or > MiniGameStarsCount || GetSurahGame(sura, game)?.StarCount >= starCount)
        {
            return false;
        }

        Store(new SurahMedals(sura, Medal.None) { SurahGames = [new SurahGameStars(sura, game.ToString(), starCount)] });
        return true;
    }

    /// <summary>Raises the medal of a part in which a game has been won. A medal is never taken back.</summary>
    public void SetSurahMedal(SurahPart sura, Medal medal)
    {
        if (_medals.Find(sura)?.MedalLevel < medal)
        {
            Store(new SurahMedals(sura, medal));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Profiles.Reloaded += Reload;
        Reload();
    }

    private void Store(SurahMedals won)
    {
        PendingMedals.Add(Profiles.CurrentKidIndex, new MedalList(won));
        Reload();
        UserRecordWriter.Instance.SaveUntilAccepted();
    }

    // Every save of progress ends here, and seldom with other medals.
    private void Reload()
    {
        var kid = Profiles.CurrentKidIndex;
        var texts = (Profiles.Record?.Kids.ElementAtOrDefault(kid)?.MedalLevel ?? "", PendingMedals.TextOf(kid));
        if (texts == _texts)
        {
            return;
        }

        var before = _medals;
        _texts = texts;
        _medals = MedalList.Parse(_texts.Received).Merge(MedalList.Parse(_texts.Pending));
        if (_medals.ToJson() != before.ToJson())
        {
            Log.Guard(MedalStatusUpdated);
        }
    }
}
