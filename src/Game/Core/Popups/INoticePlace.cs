namespace AyahExpress.Game.Core.Popups;

/// <summary>A screen's own place for a notice that would otherwise come as the toast over everything.</summary>
public interface INoticePlace
{
    void Show(string text);
}
