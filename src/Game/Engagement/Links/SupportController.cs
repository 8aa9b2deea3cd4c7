using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// The parents' page of contacts: the maker's channels above, the support below. A contact whose setting is empty has no
/// button, and a page with none says so. It is opened behind the parent gate.
/// </summary>
public sealed class SupportController : Dialog
{
    private const float ButtonSize = 92;

    public SupportController()
        : base(Text("Title"), new Vector2(1120, 600), Palette.Calm)
    {
        var links = GameHost.Current.Get<LinkSettings>();
        var (channels, support) = (ContactLinks.Channels(links), ContactLinks.Support(links));
        var sections = Body.Add(new Column { Anchor = Anchor.Fill, Spacing = 10 });
        if (channels.Count > 0)
        {
            sections.Add(Section("Channels", channels));
        }

        if (support.Count > 0)
        {
            sections.Add(Section("Support", support));
        }

        if (channels.Count + support.Count == 0)
        {
            sections.Add(new Label { Text = Text("None"), FontSize = 30, Size = new Vector2(800, 200) });
        }
    }

    public static string Text(string key) => Strings.Get("Links", key);

    private static Column Section(string title, IReadOnlyList<ContactLink> links) => new()
    {
        Spacing = 4,
        Children =
        {
            new Label { Text = Text(title), FontSize = 28, Size = new Vector2(960, 40), Color = Palette.Calm.Lip },
            new Row { Spacing = 6, Flow = Flow.Reading, Children = { links.Select(Door) } },
        },
    };

    private static Column Door(ContactLink link)
    {
        var button = new RoundButton(link.Icon, link.Tone, () => LinkOpener.Open(link), ButtonSize) { Name = link.Name };
        return new Column { Children = { button, new Label { Text = Text(link.Name), FontSize = 21, Size = new Vector2(128, 40) } } };
    }
}
