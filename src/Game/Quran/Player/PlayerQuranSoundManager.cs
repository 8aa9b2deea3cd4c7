using AyahExpress.Game.Backend;
using static AyahExpress.Game.Quran.SurahContent;

namespace AyahExpress.Game.Quran.Player;

/// <summary>The player's playback: it recites the list, or repeats one tapped ayah, and never does two things at once.</summary>
public sealed class PlayerQuranSoundManager : Behaviour
{
    private Routine? _work;

    /// <summary>The account whose kid's reciter recites.</summary>
    public required UserProfileContainer Profiles { get; init; }

    /// <summary>Raised with the part and section that is about to be recited.</summary>
    public event Action<SurahPart, int>? Reached;

    public event Action<bool>? PlayingChanged;

    public IReadOnlyList<SurahPart> PlayList { get; set; } = [];

    /// <summary>Whether the list is being recited; the repeat of a tapped ayah does not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Recites the list from this section of this part on.</summary>
    public void PlayFrom(SurahPart part, int section = Besmellah)
    {
        _work?.Stop();
        SetPlaying(true);
        _work = Run(async () =>
        {
            await RecitePass([.. PlayList.SkipWhile(other => other != part)], section);
            SetPlaying(false);
        });
    }

    /// <summary>Recites one section as often as the settings say.</summary>
    public void PlayAye(SurahPart part, int section)
    {
        Pause();
        _work = Run(() => ReciteSection(part, section));
    }

    public void Pause()
    {
        _work?.Stop();
        SetPlaying(false);
    }

    private async Task RecitePass(IReadOnlyList<SurahPart> parts, int firstSection)
    {
        while (parts.Count > 0)
        {
            foreach (var part in parts)
            {
                if (!await RecitePart(part, firstSection))
                {
                    return;
                }

                firstSection = Besmellah;
            }

            parts = PlayerQuranSettingManager.IsPlayListAgain ? PlayList : [];
        }
    }

    private async Task<bool> RecitePart(SurahPart part, int firstSection)
    {
        Recitation.Instance.Prefetch(part);
        var content = DatabaseManager.Instance[part];
        for (var section = Math.Max(firstSection, content.OpeningSection); section < content.Sections.Count; section++)
        {
            if (!await ReciteSection(part, section))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>False when something else, such as a reciter's sample, has taken over the voice.</summary>
    private async Task<bool> ReciteSection(SurahPart part, int section)
    {
        Reached?.Invoke(part, section);
        var catalogue = DatabaseManager.Instance;
        if (section == Besmellah)
        {
            return await Recitation.Instance.Recite(catalogue.Besmellah(Qaris.Chosen(Profiles)));
        }

        var clip = catalogue[part].Clips(Qaris.Chosen(Profiles))[section];
        for (var done = 0; done < PlayerQuranSettingManager.CountReapet; done++)
        {
            if (!await Recitation.Instance.Recite(clip))
            {
                return false;
            }
        }

        return true;
    }

    private void SetPlaying(bool playing)
    {
        IsPlaying = playing;
        PlayingChanged?.Invoke(playing);
    }
}
