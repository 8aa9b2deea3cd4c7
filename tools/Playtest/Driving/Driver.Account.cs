using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Backend.Profiles;
using AyahExpress.Game.Backend.SignIn;

namespace AyahExpress.Playtest.Driving;

// These need DriverOptions.OwnServer.
public sealed partial class Driver
{
    /// <summary>Ten digits, which every country accepts.</summary>
    public const string PhoneNumber = "9120000001";

    /// <summary>Goes through the gate and the login page, and waits for the first kid.</summary>
    public void SignIn(string number = PhoneNumber)
    {
        ProfileButtons.OpenProfile(Pages, Sound, Profiles);
        PassParentGate();
        EnterPhoneAndCode(number);
    }

    /// <summary>Signs in on the open login page with the code that its notice shows.</summary>
    public void EnterPhoneAndCode(string number = PhoneNumber)
    {
        AskForCode(number);
        Type(ShownCode());
        Press(Key.Enter);
        WaitUntil(() => Profiles is { IsLogin: true, Kids.Count: > 0 }, what: "the parent to be signed in");
        Wait(0.5f);
    }

    /// <summary>Where nothing names the country, the number is taken as Iranian, as the test numbers are.</summary>
    public void AskForCode(string number = PhoneNumber)
    {
        if (WaitFor<PhoneSection>().Country is null)
        {
            Tap("DialCode");
            Tap(CountryDetector.Iran);
        }

        Wait(0.5f);
        Type(number);
        Tap("Send");
        WaitFor<CodeSection>();
    }

    /// <summary>Reads the notice, whatever digits the language writes it in.</summary>
    public string ShownCode() =>
        string.Concat(WaitFor<Label>(label => label.Name == "LocalCode").Text.Select(CharUnicodeInfo.GetDecimalDigitValue));
}
