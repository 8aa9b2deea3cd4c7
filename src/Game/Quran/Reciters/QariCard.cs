/*
 * Draws a reciter's card and leaves all decisions to its owner: taps only call the two actions
 * passed in. The owner sets IsChosen and IsSampling in return, and both read their state back from
 * what is drawn, so there is no separate flag to keep in step.
 */
using AyahExpress.Game.Core.Kit;

namespace AyahExpress.Game.Quran.Reciters;

/// <summary>One reciter: a tap on the card chooses him, and its small button plays a sample.</summary>
public sealed class QariCard : KitButton
{
    private readonly Label _name;
    private readonly Image _tick;
    private readonly RoundButton _sample;

    public QariCard(Qari qari, Action choose, Action playOrStopSample)
        : base(choose)
    {
        // Indexed by the reciter's own Index, which must therefore lie between 0 and 3; a further
        // reciter needs a further tone.
        Tone[] tones = [Palette.Teal, Palette.Action, Palette.Violet, Palette.Accent];
        (Name, Size) = (qari.Type.ToString(), new Vector2(226, 280));
        Face.Add(new Image
        {
            Sprite = KitSprites.Recolored("quran/badge", tones[qari.Index]),
            Width = 160,
            Y = 48,
            Children = { new IconImage(Icon.Microphone, 64) { Color = tones[qari.Index].Lip, Y = 2 } },
        });
        _name = Face.Add(new Label { Text = qari.LocalName, Size = new Vector2(200, 56), FontSize = 30, Y = -58 });
        _tick = Face.Add(new Image
        {
            Sprite = KitSprites.Round(Palette.Paper),
            Width = 56,
            Anchor = Anchor.TopRight,
            Margin = 8,
            Children = { new IconImage(Icon.Check, 34) { Color = Palette.Go.Lip, Y = 3 } },
        });
        _sample = Add(new RoundButton(Icon.Play, Palette.Calm, playOrStopSample, 80) { Anchor = Anchor.Bottom, Y = -28 });
    }

    public bool IsChosen
    {
        get => _tick.Active;
        set
        {
            var tone = value ? Palette.Go : Palette.Paper;
            (_tick.Active, Face.Sprite, _name.Color) = (value, KitSprites.Card(tone), tone.Ink);
        }
    }

    /// <summary>
    /// The store page reads this to tell whether a tap should start the sample or stop it.
    /// </summary>
    public bool IsSampling
    {
        get => _sample.Icon == Icon.Pause;
        set => _sample.Icon = value ? Icon.Pause : Icon.Play;
    }
}
