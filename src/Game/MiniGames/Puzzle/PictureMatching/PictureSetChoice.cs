/*
 * Offers the picture sets as a row of buttons, each named after its set's index, and that name is
 * what a tap stores. When StoreShown returns true, the choice is read back from Prefs, the row is
 * recoloured and Chosen is raised; otherwise nothing changes.
 */
using System.Globalization;
using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Core.Storage;

namespace AyahExpress.Game.MiniGames.Puzzle.PictureMatching;

/// <summary>One button for each picture set, named after its index and showing the set's first picture; a tap stores it.</summary>
public sealed class PictureSetChoice : Row
{
    private readonly List<CardButton> _buttons = [];

    public PictureSetChoice()
    {
        (Name, Spacing, Flow) = ("PicsBtns", 16, Flow.Reading);
        foreach (var (index, set) in PictureSets.All.Index())
        {
            var button = Add(new CardButton("", Palette.Paper) { Name = index.ToString(CultureInfo.InvariantCulture), Size = new Vector2(116, 116) });
            button.Face.Add(new Image { Sprite = set[0], Size = new Vector2(78), KeepAspect = true, Y = 6 });
            button.Clicked = () => SaveButtonValue(button);
            _buttons.Add(button);
        }
    }

    /// <summary>Raised with the index of a set that was chosen.</summary>
    public event Action<int>? Chosen;

    /// <summary>The chosen set.</summary>
    public int PicType { get; private set; }

    /// <summary>
    /// Marks the stored choice without raising Chosen, so a listener has to read PicType for the
    /// opening one.
    /// </summary>
    protected override void Start()
    {
        PicType = Prefs.GetInt(PictureMatchingKeys.PicTypeInDouble);
        Mark();
    }

    private void SaveButtonValue(Button button)
    {
        if (PictureMatchingKeys.StoreShown(PictureMatchingKeys.PicTypeInDouble, button.Name))
        {
            Log.Debug($"The match plays with set {button.Name}.");
            PicType = Prefs.GetInt(PictureMatchingKeys.PicTypeInDouble);
            Mark();
            Chosen?.Invoke(PicType);
        }
    }

    private void Mark()
    {
        // PicType keeps the raw stored number, while the marking uses a valid index: a stored 9
        // matches none of the six sets, so button 0 is marked.
        var chosen = PictureSets.Known(PicType);
        foreach (var (index, button) in _buttons.Index())
        {
            button.Tone = index == chosen ? Palette.Action : Palette.Paper;
        }
    }
}
