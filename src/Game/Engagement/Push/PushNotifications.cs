using AyahExpress.Engine.Web;
using AyahExpress.Game.Core.Gate;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Services;
using AyahExpress.Game.Core.Sound;

namespace AyahExpress.Game.Engagement.Push;

/// <summary>Starts the push service and opens the web address that a message carries, once a parent has allowed it.</summary>
/// <remarks>Sign-in does not wait for push: it starts on its own whether push is there or not.</remarks>
public sealed class PushNotifications : Singleton<PushNotifications>
{
    public const string UrlKey = "url";

    private readonly Queue<string> _addresses = [];

    public required IPushMessaging Messaging { get; init; }

    /// <summary>The router whose pages the parent gate leaves with.</summary>
    public required UserController Pages { get; init; }

    /// <summary>Where the parent gate is heard.</summary>
    public required SoundManager Sound { get; init; }

    public bool IsAvailable { get; private set; }

    /// <summary>Opens an absolute http or https address behind the parent gate; anything else is refused.</summary>
    public void OpenURLInBrowser(string? url)
    {
        if (!WebAddress.TryParse(url, out _))
        {
            Log.Debug("A pushed address that is no web page was refused.");
            return;
        }

        ParentLink.Open(Pages, Sound, url!);
    }

    public void OnMessageReceived(PushMessage message)
    {
        Log.Debug("Received message from: " + message.From);
        if (message.Title is not null || message.Body is not null)
        {
            Log.Debug($"Notification Title: {message.Title}");
            Log.Debug($"Notification Body: {message.Body}");
        }

        if (message.Data.TryGetValue(UrlKey, out var url) && url.Length > 0)
        {
            Log.Debug("URL received: " + url);
            lock (_addresses)
            {
                _addresses.Enqueue(url);
            }
        }
    }

    protected override void Start() => Run(StartMessaging);

    // Messages may come on another thread, and the gate is opened on this one.
    protected override void Update()
    {
        string? url;
        lock (_addresses)
        {
            _addresses.TryDequeue(out url);
        }

        if (url is not null)
        {
            OpenURLInBrowser(url);
        }
    }

    private async Task StartMessaging()
    {
        try
        {
            var (isAvailable, status) = await Messaging.CheckDependencies();
            if (!isAvailable)
            {
                Log.Debug($"Push notifications are unavailable: {status}");
                return;
            }

            IsAvailable = true;
            Messaging.TokenReceived += _ => Log.Debug("A registration token has come.");
            Messaging.MessageReceived += OnMessageReceived;
        }
        catch (Exception error)
        {
            Log.Warning($"Push notifications could not start: {error.Message}");
        }
    }
}
