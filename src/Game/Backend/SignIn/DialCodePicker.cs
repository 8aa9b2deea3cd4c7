using AyahExpress.Game.Core.Kit;
using AyahExpress.Game.Localisation;

namespace AyahExpress.Game.Backend.SignIn;

/// <summary>A scrolling table of every dial code.</summary>
public sealed class DialCodePicker : Dialog
{
    private readonly ScrollView _list;
    private readonly SceneObject _current;

    public DialCodePicker(int current, Action<int> picked)
        : base(Strings.Get("SignIn", "DialCode"), new Vector2(1120, 610), Palette.Calm)
    {
        var table = new Grid { Columns = 8, Spacing = 6, Flow = Flow.LeftToRight, Children = { DialCodes.All.Select(CodeButton) } };
        _list = Body.Add(new ScrollView { Anchor = Anchor.Fill, Content = table });
        _current = table.Find(DialCodes.Written(current))!;

        CardButton CodeButton(int code) => new(DialCodes.Shown(DialCodes.Written(code)), code == current ? Palette.Calm : Palette.Paper)
        {
            Name = DialCodes.Written(code),
            Size = new Vector2(122, 80),
            Clicked = () =>
            {
                picked(code);
                Close();
            },
        };
    }

    protected override void Start() => _list.ScrollTo(_current, jump: true);

    protected override void OnDisable() => Destroy();
}
