namespace AyahExpress.Game.Progress.Dashboard.Certificate;

/// <summary>One text of a certificate, its caption, and the box that it fills.</summary>
public sealed record CertificateBox(string CaptionKey, string Text, Vector2 Size, (int X, int Y) Corner);
