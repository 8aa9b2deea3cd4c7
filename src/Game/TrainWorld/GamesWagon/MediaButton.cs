using AyahExpress.Game.Core.Panels;
using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.Engagement.Web;
using AyahExpress.Game.TrainWorld.Trains;

namespace AyahExpress.Game.TrainWorld.GamesWagon;

/// <summary>A book on the wagon of games that leads a parent to the part's media page.</summary>
public sealed class MediaButton(string mediaUrl, SoundManager sound, UserController pages) : SceneObject
{
    protected override void Awake()
    {
        Name = "Media";
        HitArea = new Rect(Vector2.Zero, new Vector2(1.6f));
        var book = Add(new SpriteRenderer { Sprite = Sprites.Prop("open-book"), Width = 1.4f });
        book.ScaleTo(1.06f, 0.9f, Ease.InOutSine).Yoyo();
        AddBehaviour(new WorldTap(() => Run(async () =>
        {
            await book.PunchScale(0.15f, 0.2f);
            WebView.OpenWebSite(pages, sound, mediaUrl);
        })));
    }
}
