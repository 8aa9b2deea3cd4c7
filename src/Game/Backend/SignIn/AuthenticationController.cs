/*
 * Holds the three sign-in sections in one dialog and keeps one of them active at a time. OnEnable
 * picks the first, Google or phone. From the phone section, SendNumber asks the server for a code
 * and moves on to the code section, where VerifyOtp logs in; the Google section does its own work
 * and reports back. Both ways end in Finish. Phone and code requests run inside a section's
 * Attempt, which turns a returned key into that section's notice.
 */
using AyahExpress.Game.Core.Analytics;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>The login page: by phone number and one-time code or, outside Iran and with a client id set, by Google.</summary>
public sealed class AuthenticationController : Dialog
{
    private readonly PhoneSection _phone;
    private readonly CodeSection _code;
    private readonly GoogleSection _google;
    private readonly UserController _pages;
    private readonly UserProfileContainer _profiles;

    public AuthenticationController(UserController pages, UserProfileContainer profiles)
        : base(Strings.Get("SignIn", "Title"), new Vector2(1040, 600), Palette.Teal)
    {
        (_pages, _profiles) = (pages, profiles);
        _phone = Body.Add(new PhoneSection { Send = () => SendNumber(_phone!) });
        _code = Body.Add(new CodeSection { Verify = VerifyOtp, Resend = () => SendNumber(_code!), Back = () => Show(_phone) });
        _google = Body.Add(new GoogleSection { SignedIn = Finish });
    }

    private static SignInSettings Settings => GameHost.Current.Get<SignInSettings>();

    protected override void OnEnable()
    {
        var isInIran = CountryDetector.Instance.UserCountryCode == CountryDetector.Iran;
        Show(isInIran || string.IsNullOrEmpty(Settings.GoogleClientId) ? _phone : _google);
        CloseButton.Active = !_pages.IsForceLogin;
    }

    private void Finish()
    {
        _profiles.StartAgain();
        _pages.OpenPanel(PanelType.NavigationPanel);
        _pages.IsForceLogin = false;
    }

    private void Show(SignInSection shown)
    {
        foreach (var section in Body.Children)
        {
            section.Active = section == shown;
        }
    }

    /// <summary>
    /// Takes the section whose button was pressed, so that a failed resend is explained on the code
    /// page, yet reads country and number from _phone both times.
    /// </summary>
    private void SendNumber(SignInSection section) => section.Attempt(async () =>
    {
        var limit = new OtpRequestLimit();
        if (_phone.Country is null)
        {
            _phone.PickDialCode();
            return "DialCode";
        }

        if (_phone.ReadNumber() is not { } number)
        {
            return "BadNumber";
        }

        if (!limit.TryRequest(Time.UtcNow))
        {
            return "TooMany";
        }

        var server = ServerManager.Instance;
        server.DefaultCountryCode = DialCodes.Of(_phone.Country!);
        if (!await server.SendOtp(reSend: false, number))
        {
            return "NotSent";
        }

        // Counted only after a successful send: a failed one has renewed the time of the last
        // request, but uses up none of the ten.
        limit.CountSentCode();
        Show(_code);
        // The inbox is keyed by the dial code joined to the number. Without an inbox the code is
        // null, and the notice stays hidden.
        _code.Expect(server.DefaultCountryCode, number, Settings.LocalCodes?.Latest(server.DefaultCountryCode + number));
        return null;
    });

    private void VerifyOtp(string number, string code) => _code.Attempt(async () =>
    {
        if (!await ServerManager.Instance.Login(number, code))
        {
            return "BadCode";
        }

        AnalyticsManager.Instance.TriggerDesignEvent(AnalyticsEvents.Login);
        Finish();
        return null;
    });
}
