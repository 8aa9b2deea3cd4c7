using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>
/// The buffer of stars in the store. A submission carries what the buffer holds and, once answered, takes away only that, so
/// that stars won while it travelled wait for the next one. Its name is kept until it is answered, so that a reply that was lost
/// sends the same stars under the same name again, which the site counts once.
/// </summary>
public sealed class ScoreboardSaveService(Action submit) : IRamadanScoreboardSaveService
{
    public const string StorageKey = "app/ramadan_scoreboard/score_buffer";
    public const string SubmissionKey = "app/ramadan_scoreboard/submission";

    /// <summary>
    /// The most stars that one submission carries, as many as the site takes: ten games' stars. A pile gathered while nobody was
    /// signed in, or while the site could not be reached, goes in parts.
    /// </summary>
    public const int MaxStarsPerSubmission = 30;

    public void AddNewScore(int stars)
    {
        var before = TryGetScoreData(out var data) ? data : new ScoreboardData(0);
        Log.Debug($"RamadanScoreboard Before : {before.StarsCount}");
        var after = before.IncreaseStarsCount(stars);
        Log.Debug($"RamadanScoreboard After : {after.StarsCount}");
        Prefs.SetString(StorageKey, Json.Write(after));
        Prefs.Save();
        Log.Debug("RamadanScoreboard Data has saved locally.");
        submit();
    }

    public void ResetScore() => Prefs.Together(() =>
    {
        Prefs.DeleteKey(StorageKey);
        Prefs.DeleteKey(SubmissionKey);
    });

    public bool TryGetScoreData(out ScoreboardData data)
    {
        data = Json.Read<ScoreboardData>(Prefs.GetString(StorageKey)) ?? new ScoreboardData(0);
        return Prefs.HasKey(StorageKey);
    }

    /// <summary>The submission that travels, or the one to send now: the buffer's stars, as many as one may carry, under a new name.</summary>
    public ScoreSubmission? NextSubmission()
    {
        // One kept from before submissions had a bound would only be refused, and its stars are still in the buffer.
        if (Json.Read<ScoreSubmission>(Prefs.GetString(SubmissionKey)) is { Key.Length: > 0, StarsCount: <= MaxStarsPerSubmission } waiting)
        {
            return waiting;
        }

        if (!TryGetScoreData(out var data))
        {
            return null;
        }

        var next = new ScoreSubmission(Math.Min(data.StarsCount, MaxStarsPerSubmission), Guid.NewGuid().ToString("N"));
        Prefs.SetString(SubmissionKey, Json.Write(next));
        Prefs.Save();
        return next;
    }

    /// <summary>Takes the stars of an answered or refused submission from the buffer, and says whether any are left.</summary>
    public bool Confirm(ScoreSubmission sent)
    {
        var left = (TryGetScoreData(out var data) ? data.StarsCount : 0) - sent.StarsCount;
        Prefs.Together(() =>
        {
            Prefs.DeleteKey(SubmissionKey);
            if (left > 0)
            {
                Prefs.SetString(StorageKey, Json.Write(new ScoreboardData(left)));
            }
            else
            {
                Prefs.DeleteKey(StorageKey);
            }
        });
        Prefs.Save();
        return left > 0;
    }
}
