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

    /// <summary>The OpenType features that it is shaped with where it sets Quran text, as "cv78=2".</summary>
    public string[] Features { get; init; } = [];

    public SKTypeface Typeface => field ??= SKTypeface.FromFile(File) ?? Missing();

    public FeatureShaper? Shaper => field ??= FeatureShaper.For(File, Features);

    private string File => Path.Combine(GameHost.Current.Options.ContentFolder, "fonts", name + ".ttf");

    public bool Has(int codePoint) => (_probe ??= new SKFont(Typeface)).GetGlyph(codePoint) != 0;

    private SKTypeface Missing()
    {
        Log.Error($"The font \"{name}\" is missing or damaged.");
        return SKTypeface.Default;
    }
}
