/*
 * Puts two text fields in front of the shared ApiEndPointManager, one for the base URL and one for
 * the AppConfig endpoint. A button hands its field's text to the registry, and the registry's
 * events, not the buttons, add the result to the output, so the scene shows what was announced
 * rather than what was typed. Start subscribes and fills the fields, and the subscriptions last
 * until the dialog is destroyed.
 */
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Loading;
using AyahExpress.Game.Core.Scenery;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.Maintenance;

/// <summary>A developer's scene that changes the endpoint registry by hand and lists what the registry announces.</summary>
public sealed class BackendConsole : Dialog
{
    public const string SceneName = Navigation.BackendConsole;

    private const int VisibleLines = 6;

    private readonly InputField _baseUrl = AddressField("BaseUrl");
    private readonly InputField _endpoint = AddressField("Endpoint");
    private readonly Label _output = new() { Anchor = Anchor.Fill, Margin = 20, FontSize = 24, Align = TextAlign.Start };
    /// <summary>
    /// Keeps each printed line, while the label draws only the last VisibleLines of them: after 8
    /// lines it shows the third to the eighth.
    /// </summary>
    private readonly List<string> _lines = [];

    private BackendConsole()
        : base(Strings.Get("Console", "Title"), new Vector2(1180, 600), Palette.Violet)
    {
        Body.Add(new Grid
        {
            Columns = 2,
            Spacing = 10,
            Anchor = Anchor.Top,
            Children =
            {
                _baseUrl,
                Command("BaseUrl", Icon.Globe, () => Registry.ChangeBaseUrl(_baseUrl.Text)),
                _endpoint,
                Command("Endpoint", Icon.Settings, () => Registry.ChangeEndpoint(StaticEndPointType.AppConfig, _endpoint.Text)),
            },
        });
        Body.Add(new Card { Anchor = Anchor.FillBottom, Height = 270, Y = 26, Flow = Flow.LeftToRight, Children = { _output } });
        Actions.Add(Command("Open", Icon.Next, OpenTestPage));
    }

    private static ApiEndPointManager Registry => ApiEndPointManager.Instance;

    public static void Build(SceneObject scene)
    {
        scene.Add(new Sky(Palette.Calm.Top, Color.White));
        scene.Add(new Canvas { Children = { new BackendConsole() } });
    }

    public override void Close() => Navigation.Restart();

    protected override void Start()
    {
        // Held in a local so that the cleanup unsubscribes from the very object that was
        // subscribed to, whatever Instance returns by then.
        var registry = Registry;
        registry.BaseUrlChanged += OnBaseUrlChanged;
        registry.EndpointChanged += OnUpdateEndpoint;
        WhenDestroyed(() =>
        {
            registry.BaseUrlChanged -= OnBaseUrlChanged;
            registry.EndpointChanged -= OnUpdateEndpoint;
        });
        (_baseUrl.Text, _endpoint.Text) = (registry.BaseUrl, registry.GetEndpoint(StaticEndPointType.AppConfig));
        Print($"TestAPI: BaseUrl is gotten: {_baseUrl.Text}");
        Print($"TestAPI:Static Init endpoint is gotten: {_endpoint.Text}");
    }

    /// <summary>
    /// The two parts are joined with no separator, so a slash between them has to come from one of
    /// the values.
    /// </summary>
    private static void OpenTestPage() => GameHost.Current.Browser.Open(Registry.BaseUrl + Registry.GetEndpoint(StaticEndPointType.Test));

    private static InputField AddressField(string name) => new() { Name = name + "Field", Width = 660, MaxLength = 200 };

    private static PillButton Command(string key, Icon icon, Action run) =>
        new(Strings.Get("Console", key), Palette.Calm, run, icon) { Name = key, Width = 430 };

    private void OnBaseUrlChanged(string baseUrl)
    {
        _baseUrl.Text = baseUrl;
        Print($"BaseUrl now is: {baseUrl}");
    }

    /// <summary>
    /// The type is not looked at, so a change of any endpoint is printed, and the field keeps its
    /// text.
    /// </summary>
    private void OnUpdateEndpoint(StaticEndPointType type, string path) => Print($"TestAPI:Hi newEndpoint is {path}");

    private void Print(string line)
    {
        Log.Debug(line);
        _lines.Add(line);
        _output.Text = string.Join('\n', _lines.TakeLast(VisibleLines));
    }
}
