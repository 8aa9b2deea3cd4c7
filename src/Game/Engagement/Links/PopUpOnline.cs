using AyahExpress.Engine.Web;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Wire;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Engagement.Links;

/// <summary>
/// Fetches the server's message as the menu starts and shows it, with its picture and a button that closes it. A message is
/// shown once in a run, so that coming back from every game does not bring it again.
/// </summary>
public sealed class PopUpOnline : Behaviour
{
    private Dialog? _popupPanel;

    /// <summary>The last reply, or null.</summary>
    public PopupData? Data { get; private set; }

    public bool IsShowing => _popupPanel is { IsDestroyed: false, Active: true };

    /// <summary>The endpoint: the setting, or the back end's own.</summary>
    public static string ApiUrl => GameHost.Current.Get<LinkSettings>().Popup is { Length: > 0 } set ? set
        : ApiEndPointManager.Existing?.BaseUrl is { Length: > 0 } backend ? backend + "api/popup"
        : "";

    public void HidePopup()
    {
        _popupPanel?.Parent?.Destroy();
        _popupPanel = null;
    }

    protected override void Start() => Run(async () =>
    {
        var registry = ApiEndPointManager.Instance;
        await Wait.Until(() => registry.IsPreInitialized);
        if (!WebAddress.TryParse(ApiUrl, out var address))
        {
            return;
        }

        var reply = await GameHost.Current.Web.Send(new HttpCall(HttpMethod.Get, address.AbsoluteUri));
        if (!reply.Succeeded || Json.Read<PopupData>(reply.Text) is not { Message.Length: > 0 } data)
        {
            return;
        }

        Data = data;
        Log.Debug($"Message: {data.Message}");
        Log.Debug($"Image: {data.Image}");
        Log.Debug($"ButtonText: {data.ButtonText}");
        Log.Debug($"ButtonImage: {data.ButtonImage}");
        if (GameHost.Current.GetOrCreate<ShownMessages>().Add(data.Message))
        {
            await ShowPopup(data);
        }
    });

    private async Task ShowPopup(PopupData data)
    {
        var popup = new MessageDialog("", data.Message, Sprites.Prop("speech-balloon"), Palette.Calm) { Name = "OnlinePopup" };
        popup.Title.Active = false;
        popup.Closed = HidePopup;
        var button = popup.Actions.Add(new PillButton(data.ButtonText.Length > 0 ? data.ButtonText : Strings.Get("Generic", "Ok"), Palette.Go, popup.Close) { Name = "Ok" });
        _popupPanel = GameHost.Current.Scenes.Current.Add(new Canvas { Order = CanvasOrder.Pages - 1 }).Add(popup);
        var pictures = await Task.WhenAll(OnlinePictures.Load(data.Image), OnlinePictures.Load(data.ButtonImage));
        if (pictures[0] is { } picture)
        {
            popup.Body.Children.OfType<Image>().First().Sprite = picture;
        }

        if (pictures[1] is { } face)
        {
            button.Face.Sprite = face;
        }
    }

    private sealed class ShownMessages : HashSet<string>;
}
