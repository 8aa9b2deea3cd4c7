namespace AyahExpress.Game.MiniGames.ActionGames.Slingshot.Birds;

/// <summary>The hops that bring a bird along the queue and onto the sling.</summary>
public static class BirdAnimation
{
    private const float JumpDuration = 1;
    private const float JumpPower = 2;

    /// <summary>A high jump with a somersault.</summary>
    public static async Task PlayBirdAnimation(SceneObject bird, Vector2 idle)
    {
        _ = bird.RotateTo(360, 0.3f, Ease.Linear).After(JumpDuration / 2);
        await bird.MoveAlong([(bird.Position + idle) / 2 + new Vector2(0, JumpPower), idle], JumpDuration);
        bird.Rotation %= 360;
        await bird.RotateTo(0, 0.5f);
    }

    public static void JumpToNextPosition(SceneObject bird, Vector2 target) => bird.JumpTo(target, 0.5f, 0.3f, ease: Ease.OutQuad);
}
