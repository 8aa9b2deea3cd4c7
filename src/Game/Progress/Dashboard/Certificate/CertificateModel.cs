using System.Globalization;
using AyahExpress.Game.Backend;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Progress.Medals;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>How far the kid shown is from the certificate, which every surah part's cup earns, and what it says of the kid.</summary>
public sealed class CertificateModel
{
    /// <summary>The share of parts with their cup, the parts still without one, and whether the certificate is earned.</summary>
    public static (float Percent, int NotCompletedSurah, bool PassedCertificate) GetCertificateStatus(UserProfileContainer profile, int childIndex)
    {
        var surahCount = DatabaseManager.Instance.DatabaseItems.Count;
        var cups = CupsOf(profile, childIndex);
        var percent = surahCount == 0 ? 0 : Math.Clamp(cups / (float)surahCount, 0, 1);
        return (percent, surahCount - cups, percent >= 1);
    }

    /// <summary>The cups of that kid, and not of the kid who plays: those received and those not yet sent.</summary>
    public static int CupsOf(UserProfileContainer profile, int childIndex)
    {
        var received = profile.Record?.Kids.ElementAtOrDefault(childIndex)?.MedalLevel ?? "";
        return MedalList.Parse(received).Merge(MedalList.Parse(PendingMedals.TextOf(childIndex))).CupCount;
    }

    public static string GetCertificateProgressText(int notCompletedSurahCount)
    {
        var form = Strings.PluralKey(ReportTexts.Table, "Certificate_Proggres_Title", notCompletedSurahCount);
        return ReportTexts.Get(form).Replace("{NUM}", Strings.Number(notCompletedSurahCount), StringComparison.Ordinal);
    }

    /// <summary>The kid's part of a certificate, or null for a kid that is not there or whose birth date cannot be read.</summary>
    public static CertificateData? GetCertificateData(UserProfileContainer profile, int childIndex)
    {
        if (profile.Kids.ElementAtOrDefault(childIndex) is not { } kid)
        {
            return null;
        }

        var isDate = DateTime.TryParseExact(kid.DateOfBirth, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var born);
        return isDate ? new CertificateData { ChildName = kid.Name, ChildBirthday = born } : null;
    }
}
