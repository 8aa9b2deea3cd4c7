using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// The contacts that the settings give. One that is empty is left out, and so is one that is not what its kind needs: a web
/// address that is not absolute http or https, an e-mail that is more than an address, a number with more than digits in it.
/// </summary>
public static class ContactLinks
{
    /// <summary>The maker's channels, its store page and its survey.</summary>
    public static IReadOnlyList<ContactLink> Channels(LinkSettings links) => Valid(
    [
        new("Eitaa", Icon.Chat, Palette.Action, ContactKind.Web, links.Eitaa ?? ""),
        new("Rubika", Icon.Chat, Palette.Violet, ContactKind.Web, links.Rubika ?? ""),
        new("Telegram", Icon.Chat, Palette.Calm, ContactKind.Web, links.Telegram ?? ""),
        new("Aparat", Icon.Video, Palette.Accent, ContactKind.Web, links.Aparat ?? ""),
        new("YouTube", Icon.Video, Palette.Accent, ContactKind.Web, links.YouTube ?? ""),
        new("News", Icon.Chat, Palette.Teal, ContactKind.Web, links.NewsChannel ?? ""),
        new("Store", Icon.Store, Palette.Go, ContactKind.Web, links.DeveloperPage ?? ""),
        new("Survey", Icon.List, Palette.Action, ContactKind.Web, links.Survey ?? ""),
    ]);

    /// <summary>The ways to the maker's support.</summary>
    public static IReadOnlyList<ContactLink> Support(LinkSettings links) => Valid(
    [
        new("Eitaa", Icon.Chat, Palette.Action, ContactKind.Web, links.SupportEitaa ?? ""),
        new("Rubika", Icon.Chat, Palette.Violet, ContactKind.Web, links.SupportRubika ?? ""),
        new("Telegram", Icon.Chat, Palette.Calm, ContactKind.Web, links.SupportTelegram ?? ""),
        new("WhatsApp", Icon.Chat, Palette.Go, ContactKind.Web, links.SupportWhatsApp ?? ""),
        new("Email", Icon.Mail, Palette.Teal, ContactKind.Mail, links.SupportEmail ?? ""),
        new("Sms", Icon.Chat, Palette.Violet, ContactKind.Sms, links.SupportSms ?? ""),
        new("Phone", Icon.Phone, Palette.Accent, ContactKind.Phone, links.SupportPhone ?? ""),
    ]);

    public static bool IsValid(ContactLink link) => link.Kind switch
    {
        ContactKind.Web => WebAddress.TryParse(link.Address, out _),
        ContactKind.Mail => MailAddress.IsPlain(link.Address),
        _ => IsNumber(link.Address),
    };

    /// <summary>A phone number as people write it: digits, with a plus before them and spaces or hyphens between.</summary>
    public static bool IsNumber(string text) =>
        text.Any(char.IsAsciiDigit) && text.TrimStart('+').All(c => char.IsAsciiDigit(c) || c is ' ' or '-') && text.LastIndexOf('+') <= 0;

    private static IReadOnlyList<ContactLink> Valid(ContactLink[] links)
    {
        foreach (var link in links.Where(link => link.Address.Length > 0 && !IsValid(link)))
        {
            Log.Warning($"The contact {link.Name} is set to {link.Address}, which the game does not open.");
        }

        return [.. links.Where(IsValid)];
    }
}
