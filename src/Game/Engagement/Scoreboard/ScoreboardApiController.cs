using AyahExpress.Game.Core.Services;

namespace AyahExpress.Game.Engagement.Scoreboard;

/// <summary>
/// Sends the buffered stars, one submission at a time: a win while one travels only asks for another once it is answered. It
/// outlives scenes, so that a submission survives the way back to the menu.
/// </summary>
public sealed class ScoreboardApiController : Singleton<ScoreboardApiController>
{
    private bool _sending;
    private bool _again;

    /// <summary>Raised after each submission that the site took.</summary>
    public event Action? OnCompletedSendScore;

    public IRamadanScoreboardApiService ApiService { get; set; } = new ScoreboardSenderService();

    public ScoreboardSaveService SaveService { get; private set; } = null!;

    public bool IsSending => _sending;

    /// <summary>Sends what the buffer holds, now or after the submission that travels.</summary>
    public void SendScoreToApi()
    {
        _again = _sending;
        if (!_sending)
        {
            Run(SendAll);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        SaveService = new ScoreboardSaveService(SendScoreToApi);
    }

    private async Task SendAll()
    {
        _sending = true;
        try
        {
            while (SaveService.NextSubmission() is { } submission
                && await ApiService.SendScoreToApi(submission) is var outcome and (SubmissionOutcome.Taken or SubmissionOutcome.Refused))
            {
                // A refused submission would be refused for ever, and keep the stars behind it from ever being sent.
                var left = SaveService.Confirm(submission);
                if (outcome == SubmissionOutcome.Taken)
                {
                    Log.Guard(OnCompletedSendScore);
                }

                if (!left && !_again)
                {
                    break;
                }

                _again = false;
            }
        }
        finally
        {
            (_sending, _again) = (false, false);
        }
    }
}
