/*
 * Builds its whole content in the constructor: a spinner above a caption. The caption's fade runs
 * to half opacity and, being a yoyo, back again, so the text pulses without ever vanishing.
 */
using AyahExpress.Game.Core.Animation;
using AyahExpress.Game.Core.Animation.Animators;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Core.Loading;

/// <summary>Covers the scene while the next one is on its way.</summary>
public sealed class LoadingPanel : Veil
{
    public LoadingPanel()
    {
        var caption = new Label { Text = Strings.Get("Generic", "Loading"), FontSize = 32, Size = new Vector2(360, 60), Y = -66 };
        caption.AddBehaviour(new IdleFeature(new UITweenFade(caption) { TargetOpacity = 0.5f, LoopType = LoopType.Yoyo }));
        Add(new Panel { Size = new Vector2(420, 270), Children = { new Spinner(128) { Y = 42 }, caption } });
    }
}
