using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>How a contact is reached: a web page, a letter, or a number that the parent copies.</summary>
public enum ContactKind
{
    Web,
    Mail,
    Sms,
    Phone,
}

/// <summary>One button of the contact page: its name (which is also its label's key), its look and what it opens.</summary>
public sealed record ContactLink(string Name, Icon Icon, Tone Tone, ContactKind Kind, string Address);
