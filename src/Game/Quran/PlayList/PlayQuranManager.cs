using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;
using static AyahExpress.Game.Quran.SurahContent;

namespace AyahExpress.Game.Quran.PlayList;

/// <summary>The playback of the play-list screen: where it stands in the list, and the controls that move it.</summary>
public sealed class PlayQuranManager : Behaviour
{
    public const int MostExtraPlays = 2;

    public const string RepeatKey = "RepeatNumber";

    private Routine? _playback;
    private int _section;

    public PlayQuranManager(UserProfileContainer profiles)
    {
        Qari = Qaris.Chosen(profiles);
        Load();
    }

    /// <summary>Raised whenever anything that the screen shows has changed.</summary>
    public event Action? Changed;

    /// <summary>The parts in play order.</summary>
    public IReadOnlyList<SurahPart> SelectedSurahForPlay { get; private set; } = [];

    /// <summary>The place in the list.</summary>
    public int Position { get; private set; }

    /// <summary>The reciter, for this visit only.</summary>
    public int Qari { get; private set; }

    /// <summary>How many more times each section is played.</summary>
    public int RepeatNumber => Math.Clamp(Prefs.GetInt(RepeatKey), 0, MostExtraPlays);

    public bool ReplayAllFlag { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The part at the position; null when the list is empty.</summary>
    public SurahContent? Part => SelectedSurahForPlay.Count == 0 ? null : DatabaseManager.Instance[SelectedSurahForPlay[Position]];

    public bool IsAtBesmellah => _section == Besmellah;

    public AyahClip Clip => IsAtBesmellah ? DatabaseManager.Instance.Besmellah(Qari) : Part!.Clips(Qari)[_section];

    /// <summary>How much of the part has been recited, from 0 to 1, following the clip that is playing.</summary>
    public float Progress => IsAtBesmellah ? 0 : (_section + (IsPlaying ? Recitation.Instance.Progress : 0)) / Part!.Sections.Count;

    /// <summary>After a pause, the section starts again from its beginning.</summary>
    public void PlayOrPause()
    {
        IsPlaying = !IsPlaying && Part is not null;
        Resume();
    }

    public void NextAyah() => GoToSection(_section + 1);

    public void LastAyah() => GoToSection(_section - 1);

    public void NextSurah() => GoToPosition(Position + 1);

    public void LastSurah() => GoToPosition(Position - 1);

    public void GoToPart(SurahPart part) => GoToPosition(SelectedSurahForPlay.TakeWhile(other => other != part).Count());

    /// <summary>The clip that is playing goes on; the next is in the new voice.</summary>
    public void ChooseQari(int index)
    {
        Qari = index;
        Changed?.Invoke();
    }

    public void CycleRepeat()
    {
        Prefs.SetInt(RepeatKey, (RepeatNumber + 1) % (MostExtraPlays + 1));
        Changed?.Invoke();
    }

    public void ToggleReplayAll()
    {
        ReplayAllFlag = !ReplayAllFlag;
        Changed?.Invoke();
    }

    /// <summary>Stores a new list and starts from its top; an empty one leaves the player as it is.</summary>
    public void SaveSelected(IReadOnlyList<SurahPart> list)
    {
        StoredPlayList.Save(list);
        if (list.Count > 0)
        {
            Load();
            Resume();
        }
    }

    private void Load()
    {
        SelectedSurahForPlay = StoredPlayList.Load();
        Rewind(0);
    }

    private void Rewind(int position)
    {
        Position = position;
        _section = Part?.OpeningSection ?? Besmellah;
    }

    private void GoToPosition(int position)
    {
        if (position != Position && position >= 0 && position < SelectedSurahForPlay.Count)
        {
            Rewind(position);
            Resume();
        }
    }

    private void GoToSection(int section)
    {
        if (section >= 0 && section < Part?.Sections.Count)
        {
            _section = section;
            Resume();
        }
    }

    private void Resume()
    {
        _playback?.Stop();
        _playback = IsPlaying ? Run(Recite) : null;
        Changed?.Invoke();
    }

    private async Task Recite()
    {
        while (IsPlaying)
        {
            if (_section == Part!.OpeningSection)
            {
                Recitation.Instance.Prefetch(Part.Part, Qari);
            }

            for (var done = 0; done <= (IsAtBesmellah ? 0 : RepeatNumber); done++)
            {
                await Recitation.Instance.Recite(Clip);
            }

            if (++_section == Part!.Sections.Count)
            {
                Rewind((Position + 1) % SelectedSurahForPlay.Count);
                IsPlaying = Position > 0 || ReplayAllFlag;
            }

            Changed?.Invoke();
        }
    }
}
