namespace AyahExpress.Game.Core.Languages;

/// <summary>How far the offer and the download of a content pack have come.</summary>
public enum DownloadState
{
    NotSetuped = 1,
    Setuped = 2,
    Receiving = 3,
    Downloaded = 4,
    DownloadFailed = 5,
}
