using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Core.StartUp;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Quran.Exam;

/// <summary>The scene in which a parent hears the current surah part by heart.</summary>
public static class ExamScene
{
    public const string Name = Navigation.Exam;

    public static void Open(UserController pages, SurahPart part)
    {
        Prefs.SetInt(PrefsKey.SurahId, (int)part);
        Navigation.Open(pages, Name);
    }

    /// <summary>Builds the exam, which gives the cup of a part that it passes through <paramref name="giveCup"/>.</summary>
    public static void Build(SceneObject scene, Action<SurahPart> giveCup, SoundManager sound, UserController pages, UserProfileContainer profiles)
    {
        scene.Add(new SceneInitializer(SceneType.Exam));
        scene.Add(new ExamController(DatabaseManager.Instance.Current, giveCup, sound, pages, profiles));
    }
}
