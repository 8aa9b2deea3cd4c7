namespace AyahExpress.Engine.Ui;

/// <summary>Where lines of text keep to; start and end swap when mirrored.</summary>
public enum TextAlign
{
    Center,
    Start,
    End,
}
