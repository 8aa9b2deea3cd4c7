using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;
using AyahExpress.Game.TrainWorld.OlderMenu.Rules;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>How an achievement is named and pictured: a part by its surah, another counter by what it counts.</summary>
public static class AchievementLook
{
    public static string Title(Achievement achievement) => achievement.Part is { } part
        ? SurahTypeManager.GetSurahTitle(part)
        : Strings.Get("OlderMenu", achievement.TitleKey);

    public static string Description(Achievement achievement) =>
        Strings.Get("OlderMenu", achievement.Part is null ? achievement.TitleKey + "Text" : "Achieve_PartText");

    public static Sprite Picture(Achievement achievement) =>
        achievement.Part is { } part ? SurahIcons.Of(part) : Sprites.Prop(achievement.Picture);
}
