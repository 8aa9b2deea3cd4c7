using AyahExpress.Game.Core.Sound;
using AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot;

/// <summary>Holds the birds, and keeps those that wait in a line behind the sling.</summary>
public sealed class QueueHandler(SoundManager sound) : SceneObject
{
    private const float QueueSpacing = 1.2f;

    private readonly List<BaseBird> _queue = [];

    public void LineUp(IEnumerable<BirdKind> birds)
    {
        foreach (var kind in birds)
        {
            var bird = BaseBird.Create(kind, sound);
            bird.Position = PlaceAt(_queue.Count);
            _queue.Add(Add(bird));
        }
    }

    /// <summary>The front bird jumps to the sling, and then the others move up.</summary>
    public async Task<BaseBird> DropFromQueue(Vector2 slingShotIdlePosition)
    {
        var bird = _queue[0];
        _queue.RemoveAt(0);
        sound.PlaySfx("bounce");
        await BirdAnimation.PlayBirdAnimation(bird, slingShotIdlePosition);
        _ = Run(MoveToFront);
        return bird;
    }

    private static Vector2 PlaceAt(int index) => new(SlingShot.Center.X - 0.9f - index * QueueSpacing, Ground.Top + BaseBird.Radius);

    private async Task MoveToFront()
    {
        await Wait.Seconds(1);

        // The tail of a long line may still be hopping when the next bird leaves, so places are looked up at each hop.
        foreach (var bird in _queue.ToList())
        {
            if (_queue.IndexOf(bird) is >= 0 and var index)
            {
                BirdAnimation.JumpToNextPosition(bird, PlaceAt(index));
            }

            await Wait.Seconds(0.2f);
        }
    }
}
