using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.TrainWorld.OlderMenu.Pages;

/// <summary>A page of the older menu, which goes away for good when it is closed.</summary>
public class OlderDialog(string title, Vector2 size, Tone? tone = null) : Dialog(title, size, tone)
{
    public override void Close()
    {
        Destroy();
        Closed?.Invoke();
    }
}
