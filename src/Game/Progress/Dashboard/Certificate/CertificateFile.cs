using AyahExpress.Game.Backend;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>
/// The last certificate written, "certificate.png" in the data folder, and whom it was written for: a picture written for
/// another kid or another account counts as none.
/// </summary>
public static class CertificateFile
{
    private const string OwnerKey = "app/certificate_owner";

    public static string Path => System.IO.Path.Combine(GameHost.Current.Options.DataFolder, "certificate.png");

    /// <summary>Writes the picture for that kid, replacing any earlier one. Returns whether it was written.</summary>
    public static bool Write(UserProfileContainer profile, int childIndex, byte[] png)
    {
        try
        {
            var temporary = Path + ".new";
            File.WriteAllBytes(temporary, png);
            File.Move(temporary, Path, overwrite: true);
            Prefs.SetString(OwnerKey, OwnerOf(profile, childIndex));
            Prefs.Save();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The certificate could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether there is a certificate written for that kid of this account.</summary>
    public static bool IsWrittenFor(UserProfileContainer profile, int childIndex) => File.Exists(Path) && Prefs.GetString(OwnerKey) == OwnerOf(profile, childIndex);

    private static string OwnerOf(UserProfileContainer profile, int childIndex)
    {
        var kid = profile.Kids.ElementAtOrDefault(childIndex);
        return string.Join('\n', Prefs.GetString(PrefsKey.UserId), childIndex, kid?.Name, kid?.DateOfBirth);
    }
}
