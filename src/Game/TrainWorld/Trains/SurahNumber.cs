using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;
using AyahExpress.Game.Quran;

namespace AyahExpress.Game.TrainWorld.Trains;

/// <summary>A disc with a part's place in the order of teaching, counted from 1.</summary>
public sealed class SurahNumber : SpriteRenderer
{
    public SurahNumber(SurahPart part, Tone tone)
    {
        Sprite = Livery.Paint("number", tone);
        Add(new Label { Text = Strings.Number((int)part + 1), FontSize = 28, Color = Color.White, Y = 0.02f });
    }
}
