using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// Shares the game: a desktop has no share sheet, so the invitation and the store link are shown for the parent to copy and
/// send as they like.
/// </summary>
public static class ShareButton
{
    public const string DefaultShareText = "متن اشتراکگذاری";
    public const string DefaultGameLink = "سلام یه بازی خیلی خوب پیدا کردم.\n پیشنهاد میکنم تو هم نصب کنی. لینکش اینه:";

    /// <summary>Whether there is a store page to share; without one the share button is hidden.</summary>
    public static bool IsAvailable => GameHost.Current.Get<LinkSettings>().StorePage is { Length: > 0 };

    /// <summary>Shows what is shared once a parent has passed the gate.</summary>
    public static void ShareGame(UserController pages, SoundManager sound) => CheckParentManager.LoadQuiz(pages, sound, Share);

    /// <summary>The subject and the text that are shared, in the language of the game where it has them.</summary>
    public static (string Subject, string Text) GetTranslations()
    {
        var subject = Strings.Find("Settings", "NativeShare_Title") is { Length: > 0 } title ? title : DefaultShareText;
        var text = Strings.Find("Settings", "NativeShare_Text") is { Length: > 0 } link ? link : DefaultGameLink;
        return (subject, text + "\n" + GameHost.Current.Get<LinkSettings>().StorePage);
    }

    private static void Share()
    {
        var (subject, text) = GetTranslations();
        CopyPanel.Show(subject, text, Sprites.Prop("steam-locomotive"));
    }
}
