/*
 * Numbers the back end's endpoints explicitly and with gaps, so a member's position says nothing
 * about its value.
 */
namespace AyahExpress.Game.Backend;

/// <summary>The endpoints of the back end.</summary>
public enum StaticEndPointType
{
    None = 0,
    AppConfig = 1,
    SendOtp = 3,
    ReSendOtp = 4,
    LoginAccount = 5,
    LoginGoogleAccount = 6,
    GetCustomers = 7,
    GetCurrentUser = 9,
    GetAdConfig = 12,
    SendComment = 15,
    Test = 16,
    GetIPCountry = 17,
    DeleteAccount = 18,
    Logout = 19,
}
