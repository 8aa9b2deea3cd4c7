using SkiaSharp;

namespace AyahExpress.Engine.Text;

/// <summary>A bundled typeface, read on first use, with the room that its script needs.</summary>
/// <param name="name">The file's name in content/fonts.</param>
/// <param name="above">How far a line reaches above its baseline, in ems.</param>
/// <param name="below">How far it reaches below.</param>
internal sealed class Font(string name, float above, float below)
{
    private SKFont? _probe;

    public string Name => name;

    public float Above => above;

    public float Below => below;

    public SKTypeface Typeface => field ??=
        SKTypeface.FromFile(Path.Combine(GameHost.Current.Options.ContentFolder, "fonts", name + ".ttf")) ?? Missing();

    public bool Has(int codePoint) => (_probe ??= new SKFont(Typeface)).GetGlyph(codePoint) != 0;

    private SKTypeface Missing()
    {
        Log.Error($"The font \"{name}\" is missing or damaged.");
        return SKTypeface.Default;
    }
}
