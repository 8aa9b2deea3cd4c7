using AyahExpress.Game.MiniGames.Framework;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>Turns the stars of every won game into stars for the scoreboard, once the event is on.</summary>
public sealed class ScoreboardDataController
{
    private IRamadanScoreboardSaveService? _saveService;

    public void Configurate(IRamadanScoreboardSaveService saveService)
    {
        if (_saveService is null)
        {
            Log.Debug("Started RamadanScoreboard RamadanScoreController.");
            _saveService = saveService;
            MiniGameEvents.Instance.OnStarsTaken += AddNewCollectedStars;
        }
    }

    public void Stop()
    {
        if (_saveService is not null)
        {
            MiniGameEvents.Instance.OnStarsTaken -= AddNewCollectedStars;
            Log.Debug("RamadanScoreboard Deleted");
        }
    }

    /// <summary>Every win counts, a win of no stars too: it sends what is buffered.</summary>
    public void AddNewCollectedStars(int stars)
    {
        if (_saveService is null)
        {
            Log.Warning("saveService Can't be null!");
            return;
        }

        Log.Debug($"RamadanScoreboard Taked {stars} stars");
        _saveService.AddNewScore(stars);
        Log.Debug($"RamadanScoreboard Taked {stars} stars has saved");
    }
}
