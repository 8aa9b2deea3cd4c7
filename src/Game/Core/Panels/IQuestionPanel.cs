namespace AyahExpress.Game.Core.Panels;

/// <summary>
/// A panel that asks the child something and waits for the answer. A page that comes over it, such as a game's pause panel,
/// hides it until that page has gone, so that one panel shows at a time.
/// </summary>
public interface IQuestionPanel;
