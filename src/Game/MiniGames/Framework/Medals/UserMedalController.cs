using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Saving;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.MiniGames.Framework.Catalogue;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.MiniGames.Framework.Medals;

/// <summary>The best stars and the medals of the kid who plays, whether guest, offline or online.</summary>
public sealed class UserMedalController : Singleton<UserMedalController>
{
    private const int StarsToSpare = 2;

    private MedalList? _medals;

    /// <summary>Raised when stars or medals were won, arrived from the back end, or became another kid's.</summary>
    public event Action? MedalStatusUpdated;

    public int AllStarCount => Medals.StarCount;

    public int AllCupCount => Medals.CupCount;

    private static UserProfileContainer Profile => UserProfileContainer.Instance;

    private MedalList Medals => _medals ??= Load();

    public Medal GetSuraMedal(SoreType sura) => Medals.Find(sura)?.MedalLevel ?? Medal.None;

    public SuraGameType? GetSuraGameBySuraName(SoreType sura, MiniGameNameEnum game) =>
        Medals.Find(sura)?.SuraGames.FirstOrDefault(entry => entry.MiniGameId == game.ToString());

    public int GetStars(SoreType sura, MiniGameNameEnum game) => GetSuraGameBySuraName(sura, game)?.StarCount ?? 0;

    /// <summary>Whether the part's games have given all their stars but two.</summary>
    public bool CheckSurahKeyStatus(SoreType sura)
    {
        var games = SurahMiniGamesManager.GetCurrentMiniGameSurahData((int)sura).MiniGames;
        return games.Sum(game => GetStars(sura, game)) >= (Constants.MinigamesStarsCount * games.Count) - StarsToSpare;
    }

    /// <summary>Stores a game's result if it is the first or the best so far, and says whether it was.</summary>
    public bool IncrementSuraStarCount(int starCount, SoreType sura, MiniGameNameEnum game)
    {
        if (starCount is < 0 or > Constants.MinigamesStarsCount || GetSuraGameBySuraName(sura, game)?.StarCount >= starCount)
        {
            return false;
        }

        Store(new SuraType(sura, Medal.None) { SuraGames = [new SuraGameType(sura, game.ToString(), starCount)] });
        return true;
    }

    /// <summary>Raises the medal of a part in which a game has been won. A medal is never taken back.</summary>
    public void SetSuraMedal(SoreType sura, Medal medal)
    {
        if (Medals.Find(sura)?.MedalLevel < medal)
        {
            Store(new SuraType(sura, medal));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Profile.Reloaded += Reload;
    }

    private static MedalList Load()
    {
        var kid = Profile.CurrentKidIndex;
        return MedalList.Parse(Profile.Record?.Kids.ElementAtOrDefault(kid)?.MedalLevel ?? "").Merge(PendingMedals.Load(kid));
    }

    private void Store(SuraType won)
    {
        PendingMedals.Add(Profile.CurrentKidIndex, new MedalList(won));
        Reload();
        UserRecordWriter.Instance.SaveUntilAccepted();
    }

    private void Reload()
    {
        var before = _medals;
        _medals = Load();
        if (_medals.ToJson() != before?.ToJson())
        {
            Log.Guard(MedalStatusUpdated);
        }
    }
}
