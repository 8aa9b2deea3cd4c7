/*
 * Lets a parent pick the default reciter and hear samples, with one card for each reciter.
 * Choosing stores the setting, marks the card and tells the listener, and is independent of
 * sampling. Samples run as a single routine, kept in _sample, which recites a short surah ayah by
 * ayah through the shared Recitation voice, while LateUpdate holds the other sound down.
 */
using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Quran.Reciters;

/// <summary>The page on which a parent hears each reciter and chooses the one who recites everywhere.</summary>
public sealed class QariStoreManager : Dialog
{
    private const SurahPart SamplePart = SurahPart.Nasr;

    /// <summary>
    /// Looked up by a reciter's Index, so Qaris.All must list the reciters in the order of their
    /// indices, starting at 0.
    /// </summary>
    private readonly QariCard[] _cards;
    private readonly AyahLabel _ayah;
    private readonly SoundManager _sound;
    private readonly UserController _pages;
    private readonly UserProfileContainer _profiles;
    private Routine? _sample;

    public QariStoreManager(SoundManager sound, UserController pages, UserProfileContainer profiles)
        : base(Strings.Get("Quran", "Choose_Reciter"), new Vector2(1060, 530), Palette.Teal)
    {
        (_sound, _pages, _profiles) = (sound, pages, profiles);
        _cards = [.. Qaris.All.Select(qari => new QariCard(qari, () => SetDefault(qari.Index), () => PlayAndPauseSample(qari.Index)))];
        Body.Add(new Row { Anchor = Anchor.Top, Y = -8, Spacing = 18, Children = { _cards } });
        _ayah = Body.Add(new AyahLabel { Text = SampleContent.Sections[0], Anchor = Anchor.Bottom, Size = new Vector2(860, 96) });
        Body.Add(new MutedMark { Anchor = Anchor.BottomRight, Y = 24 });
    }

    public Action<int>? OnChangeDefaultQari { get; set; }

    private static SurahContent SampleContent => DatabaseManager.Instance[SamplePart];

    protected override void OnEnable() => ShowChoice(Qaris.Chosen(_profiles));

    // The sound manager would bring the music back up between two ayahs.
    protected override void LateUpdate()
    {
        if (_sample is { IsRunning: true })
        {
            _sound.SetSoundVolume(0);
        }
    }

    private void SetDefault(int index)
    {
        // Nothing compares the index with the earlier choice, so tapping the chosen card again
        // stores, announces and logs it once more.
        KidSettings.SetQari(_profiles, _pages, index);
        ShowChoice(index);
        OnChangeDefaultQari?.Invoke(index);
        // Invariant formatting keeps the event's name the same whatever the device's language.
        AnalyticsManager.Instance.TriggerDesignEvent(FormattableString.Invariant($"User:Settings:Qari:{index}"));
    }

    private void ShowChoice(int chosen)
    {
        foreach (var (index, card) in _cards.Index())
        {
            card.IsChosen = index == chosen;
        }
    }

    private void PlayAndPauseSample(int index)
    {
        // Read before the stop, because the stopped routine clears the flag as it ends. If card 0
        // plays and card 1 is tapped, this is false and sample 1 replaces sample 0; a second tap
        // on card 1 finds true and only stops it. The next tap starts again from the first ayah.
        var wasSampling = _cards[index].IsSampling;
        _sample?.Stop();
        _sample = wasSampling ? null : Run(() => PlaySampleSurah(index));
    }

    private async Task PlaySampleSurah(int index)
    {
        _cards[index].IsSampling = true;
        try
        {
            foreach (var clip in SampleContent.Clips(index))
            {
                _ayah.Text = clip.Text;
                if (!await Recitation.Instance.Recite(clip))
                {
                    // False means that the voice was stopped or taken by another ayah, so the rest
                    // of the surah must not cut in.
                    return;
                }
            }
        }
        finally
        {
            // Runs however the sample ends, be it finished, stopped or replaced, so the card never
            // keeps its pause icon and the sound comes back up.
            _cards[index].IsSampling = false;
            if (!_sound.IsDestroyed)
            {
                _sound.SetSoundVolume(1);
            }

        }
    }
}
