namespace AyahExpress.Game.MiniGames.Framework.Controls;

/// <summary>Something that the child picks up and carries under the pointer, and that can fly back to where it started.</summary>
public abstract class CarriedObject(MainGameController game) : SceneObject, IDraggable
{
    private const int CarriedOrder = 20;
    private const float ReturnSeconds = 0.25f;

    private Vector2 _startPosition;
    private float _startRotation;

    public float DragThreshold => 0;

    /// <summary>Its scale while it waits; in the hand it has its full size.</summary>
    public float RestScale { get; init; } = 1;

    public bool IsDragging { get; private set; }

    public void OnDragStart()
    {
        this.KillTweens();
        (IsDragging, Order, Scale, Rotation) = (true, CarriedOrder, Vector2.One, 0);
        game.Sound.PlaySfx("pick_up");
    }

    public void OnDrag()
    {
        if (game.IsPlaying)
        {
            WorldPosition = game.Camera.View.Clamp(game.Pointer.World);
        }
    }

    public void OnDragEnd()
    {
        IsDragging = false;
        OnDropped();
    }

    public void BackToDefaultPosition()
    {
        this.ScaleTo(RestScale, ReturnSeconds);
        this.RotateTo(_startRotation, ReturnSeconds);
        this.MoveTo(_startPosition, ReturnSeconds).Then(() => Order = 0);
    }

    protected override void Awake() => (_startPosition, _startRotation, Scale) = (Position, Rotation, new Vector2(RestScale));

    protected abstract void OnDropped();
}
