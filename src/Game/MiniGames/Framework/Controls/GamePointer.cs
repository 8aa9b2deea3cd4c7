namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>The pointer as a game sees it: without the presses that began on the interface, in a pause or after the end.</summary>
public sealed class GamePointer(MainGameController game) : Behaviour
{
    private bool _isGamePress;

    public bool WasPressed => Pointer.WasPressed && Counts;

    public bool IsDown => Pointer.IsDown && Counts;

    public bool WasReleased => Pointer.WasReleased && Counts;

    public Vector2 World => game.Camera.StageToWorld(Pointer.Position);

    private bool Counts => game.IsPlaying && (Pointer.WasPressed ? !Pointer.BeganOnUi : _isGamePress);

    protected override void Update()
    {
        if (Pointer.WasPressed)
        {
            _isGamePress = Counts;
        }
    }
}
