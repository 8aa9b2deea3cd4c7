using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.MiniGames.Framework.Panels;

/// <summary>The part of the star panel that counts a new best score up.</summary>
public sealed class RecordPanelController : Widget
{
    private readonly Label _yourScore = new() { Text = Strings.Get("MiniGame", "YourScore"), FontSize = 30, Size = new(250, 70), X = -110 };
    private readonly Label _score = new() { FontSize = 72, Color = Palette.Accent.Bottom, Size = new(200, 110), X = 130, Wrap = false };
    private readonly Label _novelRecord;
    private readonly SoundManager _sound;

    /// <summary>Makes the panel; the new record is announced on the given label, which belongs to the ribbon.</summary>
    public RecordPanelController(Label novelRecord, SoundManager sound)
    {
        (_novelRecord, _sound) = (novelRecord, sound);
        Flow = Flow.Reading;
        Add(_yourScore);
        Add(_score);
    }

    /// <summary>Raised when the announcement has landed.</summary>
    public event Action? Landed;

    public void SetupPanel(float score)
    {
        Active = true;
        StopRoutines();
        _yourScore.Alpha = _novelRecord.Alpha = 0;
        _score.Scale = Vector2.Zero;
        ShowScore(0);
        Run(async () =>
        {
            await _yourScore.FadeTo(1, 0.75f);
            await _score.ScaleTo(1, 0.25f, Ease.InOutBack);
            await this.TweenValue(0, (int)score, 1, ShowScore);

            _novelRecord.Text = Strings.Get("MiniGame", "NewRecord");
            _novelRecord.Scale = new Vector2(10);
            _ = _novelRecord.FadeTo(1, 0.2f);
            await _novelRecord.ScaleTo(1, 0.2f, Ease.OutBounce);
            _sound.PlaySfx("fanfare");
            Landed?.Invoke();
        });
    }

    private void ShowScore(float value) => _score.Text = Strings.Number((int)value);
}
