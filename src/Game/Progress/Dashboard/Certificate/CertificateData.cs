namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>What a certificate says: the kid's name and birth date, and the father's name and the national code as typed.</summary>
public sealed record CertificateData
{
    public string ChildName { get; init; } = "";

    /// <summary>Only digits 0 to 9, leading zeros kept: see <see cref="NationalCode"/>.</summary>
    public string NationalCode { get; init; } = "";

    public string FatherName { get; init; } = "";

    public DateTime ChildBirthday { get; init; }
}
